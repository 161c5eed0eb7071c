/*
 * Runs levels with a scripted player and reports how they went. Play owns the launch and the error
 * count, while PlayLevels connects the player, the optional monkey and the pictures to one local
 * Step. The player and the monkey both advance the game through that Step, so quitting, drawing
 * and saving are handled in one place. The error count is read after the launch is disposed, then
 * goes into the report and decides the exit code.
 */
using System.CommandLine;
using TurfToss.Desktop.OpenGL;
using TurfToss.Playtest;

namespace TurfToss.Desktop.Commands;

/// <summary>"playtest": the scripted player plays the real game, faster than a person could.</summary>
public static class PlaytestCommand
{
    /// <summary>
    /// Drawing is the part that can be left out: the game still runs each frame, but with 4 here
    /// frames 8 and 12 are drawn and 9 to 11 are not, unless a picture is wanted.
    /// </summary>
    private const int FramesPerPicture = 4;

    private static readonly Option<int> Levels =
        new("--levels") { Description = "How many levels to play.", HelpName = "N", DefaultValueFactory = _ => 1 };
    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "The same seed plays the same game.",
        HelpName = "S",
        DefaultValueFactory = _ => 1,
    };
    private static readonly Option<PlayStyle> Style = new("--style") { Description = "How well to play." };
    private static readonly Option<DirectoryInfo> Shots =
        new("--shots") { Description = "Save a picture of each phase here.", HelpName = "DIR" };
    private static readonly Option<FileInfo> Report =
        new("--report") { Description = "Write the results here as JSON.", HelpName = "FILE" };
    private static readonly Option<bool> Headless = new("--headless") { Description = "Play without a window." };
    private static readonly Option<int> MonkeySeconds = new("--monkey")
    {
        Description = "First let a monkey press things at random for this much game time.",
        HelpName = "SECONDS",
    };

    public static Command Create()
    {
        var command = new Command("playtest", "Let a scripted finger play the game, on a new save unless given a data folder.")
        {
            Levels, Seed, Style, Shots, Report, Headless, MonkeySeconds, GameCommand.Developer,
        };
        command.Validators.Add(result =>
        {
            // Text that is not a number is passed over here, since the parser reports that itself.
            if (result.GetResult(Levels) is { Tokens: [var given] } && int.TryParse(given.Value, out int count) && count < 1)
                result.AddError("--levels must be 1 or more.");
            // SavePicture throws when there is no window, so the pair is refused before anything
            // starts.
            if (result.GetResult(Headless) is { Implicit: false } && result.GetResult(Shots) is not null)
                result.AddError("--shots needs a window, so it cannot go with --headless.");
        });
        command.SetLaunch(Play, onNewSave: true);
        return command;
    }

    private static int Play(ParseResult arguments, EngineOptions options)
    {
        using var errors = new ErrorCounter();
        PlaytestReport report;
        options = options with { Seed = arguments.GetValue(Seed), IsDeveloperMode = arguments.GetValue(GameCommand.Developer) };
        // The block ends before the report is completed, so that errors logged while the engine
        // shuts down are in the count.
        using (var launch = new Launch(options, windowed: !arguments.GetValue(Headless)))
        {
            launch.Events?.PassesInput = false;
            launch.Open();
            report = PlayLevels(launch, arguments);
        }

        // Counted last, since quitting can log errors too.
        report = report with { Errors = errors.Count };
        if (arguments.GetValue(Report) is { } file)
        {
            file.Directory?.Create();
            File.WriteAllText(file.FullName, report.ToJson());
        }
        return report.Errors == 0 ? GameCommand.Success : GameCommand.Failure;
    }

    private static PlaytestReport PlayLevels(Launch launch, ParseResult arguments)
    {
        var output = arguments.InvocationConfiguration.Output;
        var shots = arguments.GetValue(Shots);
        shots?.Create();
        string? wantedPicture = null;
        int pictures = 0;

        var player = new ScriptedPlayer(launch.Engine.Input, Step, arguments.GetValue(Style));
        // The handler just notes a file name, because the phase has yet to be drawn; the next Step
        // draws and saves it. Numbers start at 001 and levels at 1. If two phases come between
        // steps, the later name replaces the earlier, whose number is skipped.
        if (shots is not null)
            player.PhaseReached += phase =>
                wantedPicture = $"{++pictures:000}-level-{LevelManager.Instance.level + 1L}-{phase}.png";
        return PlaytestReport.Play(player, arguments.GetValue(Levels), output, () => Gpu.LiveResources, LetMonkeyPlay);

        void LetMonkeyPlay()
        {
            // Zero, which is also the value when the option is not given, and negative times mean
            // no monkey.
            if (arguments.GetValue(MonkeySeconds) is not (> 0 and int seconds))
                return;
            var size = launch.Window?.Size;
            var monkey =
                new Monkey(launch.Engine, Step, arguments.GetValue(Seed), resize: wanted => launch.Window?.Size = wanted);
            output.WriteLine(monkey.Play(seconds));
            // The monkey can resize the window, so the old size is put back. Without a window the
            // right-hand side is not evaluated, so the null size does no harm.
            launch.Window?.Size = size!.Value;
            player.FinishWhatWasBegun();
        }

        void Step()
        {
            if (launch.QuitRequested)
                throw new StuckException("The playtest was stopped before its end.");
            launch.Step(draw: wantedPicture is not null || GameTime.FrameCount % FramesPerPicture == 0);
            if (wantedPicture is not null)
                launch.SavePicture(Path.Combine(shots!.FullName, wantedPicture));
            wantedPicture = null;
        }
    }
}
