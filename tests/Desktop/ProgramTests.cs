/*
 * Tests the program from the outside, by its exit code, its standard error and the files it leaves
 * in a temporary data folder. Start launches it as a child process and AwaitEnd bounds the wait,
 * while Run puts a piece of work through the same launch handling inside the test process. xUnit
 * creates the class anew for each test, so each has its own folder, which Dispose deletes.
 */
using System.CommandLine;
using System.Diagnostics;
using TurfToss.Desktop;
using TurfToss.Desktop.Commands;

namespace TurfToss.Tests.Desktop;

public sealed class ProgramTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("turf-toss-test-");

    private string LogPath => Path.Combine(data.FullName, "game.log");

    [Theory]
    [InlineData("--scene shapes", "SDL_VIDEO_DRIVER=offscreen", "no display")]
    [InlineData("--scene nowhere", "", "There is no scene 'nowhere'")]
    [InlineData("--sideways", "", "--sideways")]
    // A software renderer told to offer less, which is also what runs under a virtual screen.
    [InlineData("--scene shapes", "MESA_GL_VERSION_OVERRIDE=3.3 __GLX_VENDOR_LIBRARY_NAME=mesa", "needs OpenGL 4.3")]
    public void WhatCannotStartIsExplainedInOneLine(string arguments, string variables, string explanation)
    {
        // These variables steer Mesa's OpenGL on Linux; elsewhere the case passes without starting
        // anything.
        if (variables.StartsWith("MESA", StringComparison.Ordinal) && !OperatingSystem.IsLinux())
            return;
        using var program = Start(arguments, variables);
        AwaitEnd(program);

        // Assert.Single hands on the one line it demands, so a stack trace, which spans several,
        // would fail here.
        Assert.Contains(explanation, Assert.Single(Lines(program.StandardError.ReadToEnd())));
        Assert.NotEqual(0, program.ExitCode);
    }

    [Fact]
    public void BeingToldToEndQuitsThroughTheGamesHooks()
    {
        if (OperatingSystem.IsWindows())
            return;
        using var program = Start("--scene game");
        // The signal must not arrive before the game is up, so this waits for the log to mention
        // its idle state. It also stops waiting if the program ends early, and the exit code then
        // tells.
        SpinWait.SpinUntil(() => program.HasExited || LogSoFar().Contains("IdleState"), Patience);

        // Process.Kill would send a signal that no program can handle on Unix. TERM can be caught,
        // which gives the quit hooks their chance.
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {program.Id}"]);
        AwaitEnd(program);

        Assert.Equal(GameCommand.Success, program.ExitCode);
        // An exit code of success could come without the hooks; this saved entry is the evidence
        // that they ran.
        Assert.Contains("OfflineEarning", File.ReadAllText(Path.Combine(data.FullName, "preferences.json")));
    }

    [Fact]
    public void ASecondCopyLeavesTheFirstOnesLogAlone()
    {
        // This process plays the first copy by holding the log open while the second runs on the
        // same data folder. The log is read only after the block has closed it.
        using (new LogFile(data.FullName, TextWriter.Null))
        {
            Log.Info("Here first");
            using var second = Start("playtest --headless");
            AwaitEnd(second);
            Assert.Equal(GameCommand.Success, second.ExitCode);
        }

        Assert.EndsWith("Here first", Assert.Single(Lines(LogSoFar())));
    }

    [Fact]
    public void TheLogKeepsEverythingAndTheConsoleOnlyWhatWentWrong()
    {
        // The three steps cover the three outcomes: information goes to the log alone, a warning
        // to both, and an exception becomes the failure code and a console line ending in the
        // log's path.
        var (exitCode, console) = Run(data.FullName, () =>
        {
            Log.Info("<color=green>All well</color>");
            Log.Warning("Mind the gap");
            throw new InvalidOperationException("The wheels came off");
        });

        Assert.Equal(GameCommand.Failure, exitCode);
        Assert.Collection(console, line => Assert.Contains("Mind the gap", line), line => Assert.EndsWith(LogPath, line));
        // With (?s) the dot crosses line ends, and the closing "at" asks for the stack trace. The
        // colour tags must be gone from the log.
        Assert.Matches(@"(?s)Info: All well\s.*Mind the gap.*The wheels came off\s+at ", File.ReadAllText(LogPath));
    }

    [Fact]
    public void ADataFolderThatCannotBeWrittenDoesNotStopTheProgram()
    {
        // A folder cannot be created beneath a file, whatever rights the test runs with.
        File.WriteAllText(LogPath, "A file, where a folder is wanted.");

        var (exitCode, console) = Run(Path.Combine(LogPath, "data"), () => Log.Info("Nowhere to go"));

        Assert.Equal(GameCommand.Success, exitCode);
        Assert.Empty(console);
    }

    public void Dispose() => data.Delete(recursive: true);

    /// <summary>
    /// Splitting at both characters and dropping empty entries makes Windows and Unix line ends
    /// count alike.
    /// </summary>
    private static string[] Lines(string text) => text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static (int ExitCode, string[] Console) Run(string dataFolder, Action work)
    {
        var command = new RootCommand { GameCommand.DataFolder };
        command.SetLaunch((_, _) =>
        {
            work();
            return GameCommand.Success;
        });
        using var console = new StringWriter();
        int exitCode = command.Parse(["--data-dir", dataFolder]).Invoke(new InvocationConfiguration { Error = console });
        return (exitCode, Lines(console.ToString()));
    }

    private static void AwaitEnd(Process program)
    {
        // Disposing a Process leaves the program itself running, so one that outlasts the wait is
        // ended here.
        if (!program.WaitForExit(Patience))
            program.Kill();
    }

    /// <param name="variables">Settings of the environment, as NAME=value separated by spaces.</param>
    private Process Start(string arguments, string variables = "")
    {
        // The arguments are split at white space, so none of them can contain a space.
        string[] all = [typeof(Launch).Assembly.Location, "--data-dir", data.FullName, .. arguments.Split()];
        var start = new ProcessStartInfo("dotnet", all) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (string variable in variables.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Cuts at the first equals sign only, so a value may contain more of them.
            var (name, value) = (variable[..variable.IndexOf('=')], variable[(variable.IndexOf('=') + 1)..]);
            start.Environment[name] = value;
        }
        return Process.Start(start)!;
    }

    private string LogSoFar() => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";
}
