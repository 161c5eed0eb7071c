/*
 * Sets up the "bench" command and runs a benchmark with a fixed seed. Create hands Measure to
 * SetLaunch, which supplies the options and turns the returned code or an exception into the exit
 * code. Measure opens a launch and passes ShowFrame to the Benchmark, which steps the game through
 * it. Launch.Play is not used, so nothing sleeps between frames.
 */
using System.CommandLine;
using TurfToss.Playtest;
using TurfToss.Playtest.Benchmarks;

namespace TurfToss.Desktop.Commands;

/// <summary>"bench": measures the real game in the real window, with the frame limit off.</summary>
public static class BenchCommand
{
    private const int Seed = 1;

    private static readonly Option<FileInfo> Report =
        new("--report") { Description = "Write the figures here as JSON.", HelpName = "FILE" };

    public static Command Create()
    {
        var command = new Command("bench", "Measure the game's speed, on a new save unless given a data folder.") { Report };
        command.SetLaunch(Measure, onNewSave: true);
        return command;
    }

    private static int Measure(ParseResult arguments, EngineOptions options)
    {
        var output = arguments.InvocationConfiguration.Output;
        using var errors = new ErrorCounter();
        using var launch = new Launch(options with { Seed = Seed });
        launch.Events!.PassesInput = false;
        // Without this a picture would count as done once its commands were queued, leaving the
        // GPU's work out of the timing.
        launch.Device!.FinishesPictures = true;
        launch.Open();

        var size = launch.Window!.PixelSize;
        output.WriteLine($"{size.X} x {size.Y} on {RendererName}, {Environment.ProcessorCount} cores");
        var figures = new Benchmark(launch.Engine, ShowFrame, output).Run();
        figures.ForEach(output.WriteLine);
        if (arguments.GetValue(Report) is { } file)
        {
            file.Directory?.Create();
            File.WriteAllText(file.FullName, Benchmark.ToJson(figures));
        }
        return errors.Count == 0 ? GameCommand.Success : GameCommand.Failure;

        void ShowFrame()
        {
            // A minimised window makes Step skip drawing, so the figures would cover frames that
            // were not painted.
            if (launch.QuitRequested || launch.Window.IsMinimised)
                throw new LaunchException("The benchmark was stopped before its end: its window must stay open and in view.");
            launch.Step();
        }
    }
}
