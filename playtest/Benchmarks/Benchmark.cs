/*
 * Drives a scripted player through the levels in order and gathers timings as figures. Run plays
 * first, with Step deciding for each frame whether it is drawn and recorded or only simulated; the
 * recorder then holds what GameFigures summarises. The grass cutting and generation benchmarks
 * follow on the same engine. ToJson turns figures into a report keyed by name.
 */
using System.Diagnostics;
using System.Text.Json;

namespace TurfToss.Playtest.Benchmarks;

/// <summary>Plays a new game up to a late level and measures it, then times the grass on its own.</summary>
/// <param name="showFrame">Runs one frame, and returns once its picture is finished.</param>
public sealed class Benchmark(Engine engine, Action showFrame, TextWriter output)
{
    private const int JudgedField = 100_000;
    private const double Kilobyte = 1024;

    // One of each world, early and late. The levels between are played undrawn, for the upgrades that they pay for.
    private static readonly int[] MeasuredLevels = [1, 4, 7, 10];
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly FrameRecorder recorder = new(showFrame);
    private int levelsPlayed;

    /// <summary>
    /// The count rises only after a level ends, so the level in play is one more: at 3 it is level
    /// 4, which is measured.
    /// </summary>
    private bool IsLevelMeasured => MeasuredLevels.Contains(levelsPlayed + 1);

    /// <summary>
    /// Names must differ, since a repeated key makes ToDictionary throw.
    /// </summary>
    public static string ToJson(IEnumerable<Figure> figures) =>
        JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Name, figure => Math.Round(figure.Value, 3)), Format);

    public List<Figure> Run()
    {
        PlayLevels();

        // In this order, since the huge fields take far more memory than the game ever does.
        return [.. GameFigures(), .. CutFigures(), GenerationFigure()];
    }

    private static double Percentile(IEnumerable<FrameRecorder.Frame> frames, double share)
    {
        // Takes the nearest rank: for 5 frames a share of 0.5 gives rank 3, index 2, and a share
        // of 1 gives the slowest. It needs a share above 0 and at least one frame, or the index is
        // -1.
        double[] times = [.. frames.Select(frame => frame.Milliseconds).Order()];
        return times[(int)Math.Ceiling(share * times.Length) - 1];
    }

    private void PlayLevels()
    {
        var player = new ScriptedPlayer(engine.Input, Step);
        for (; levelsPlayed < MeasuredLevels[^1]; levelsPlayed++)
        {
            // The recorder's list keeps growing over all levels, so this index marks where the
            // level's own frames begin.
            int firstFrame = recorder.Run.Count;
            var level = player.PlayLevel();
            if (!IsLevelMeasured)
                continue;
            var frames = recorder.Run[firstFrame..];
            output.WriteLine(FormattableString.Invariant(
                $"Level {level.Number,2}: hands {level.Hands}, {frames.Count} frames, median {Percentile(frames, 0.5):0.0} ms"));
        }
        player.ReachMenu();
    }

    // The way into a level and out of it is always drawn, so that every level change counts.
    private void Step()
    {
        // Frames run this way bypass the recorder and so count in none of its figures.
        if (GameManager.Instance is { isStarted: true, isFinished: false } && !IsLevelMeasured)
            engine.RunFrame(draw: false);
        else
            recorder.Step();
    }

    /// <summary>
    /// Reads what PlayLevels left in the recorder. Without a menu seen, a level change and frames
    /// of both kinds, these figures would throw.
    /// </summary>
    private IEnumerable<Figure> GameFigures()
    {
        var run = recorder.Run;
        using var process = Process.GetCurrentProcess();
        yield return new("trackFrameMs", "Median frame on the track", Percentile(run.Where(frame => !frame.IsMowing), 0.5), "ms", 16.7);
        yield return new("mowingFrameMs", "Median frame while mowing", Percentile(run.Where(frame => frame.IsMowing), 0.5), "ms", 20);
        yield return new("p99FrameMs", "99th percentile of all frames in a run", Percentile(run, 0.99), "ms", 33);
        yield return new("worstFrameMs", "Slowest frame in a run", Percentile(run, 1), "ms");
        yield return new("simulationMs", "Game and physics per frame, mean",
            run.Average(frame => frame.Milliseconds - frame.DrawingMilliseconds), "ms", 0.7);
        yield return new("allocatedKbPerFrame", "Allocation per frame in a run, mean", run.Average(frame => frame.Bytes) / Kilobyte, "KB", 8);
        yield return new("startupSeconds", "Process start to a usable menu", recorder.StartupSeconds!.Value, "s", 2);
        yield return new("levelChangeSeconds", "Slowest level change", recorder.LevelChanges.Max(), "s", 0.5);
        yield return new("peakMemoryMb", "Peak memory", process.PeakWorkingSet64 / Kilobyte / Kilobyte, "MB", 400);
    }

    private IEnumerable<Figure> CutFigures()
    {
        foreach (int blades in GrassCutBenchmark.FieldSizes)
        {
            var cut = GrassCutBenchmark.Measure(engine, blades);
            string field = FormattableString.Invariant($"{blades:N0} blades");
            // Only the judged size has targets and the short name. Another size puts its blade
            // count in the name, such as cut5000Ms, which keeps the JSON keys apart.
            string name = blades == JudgedField ? "cut" : $"cut{blades}";
            yield return new($"{name}Ms", $"One cut in {field}, median", cut.MedianMilliseconds, "ms", blades == JudgedField ? 2 : null);
            yield return new($"{name}Bytes", $"Allocation per cut in {field}", cut.BytesPerCut, "B", blades == JudgedField ? 0 : null);
        }
    }

    private Figure GenerationFigure()
    {
        var (blades, time) = GrassGenerationBenchmark.Measure(engine);
        return new("generationMs", FormattableString.Invariant($"Generating {blades:N0} blades"), time.TotalMilliseconds, "ms");
    }
}
