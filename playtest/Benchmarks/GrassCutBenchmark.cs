using System.Diagnostics;
using BRASK._Scripts;

namespace TurfToss.Playtest.Benchmarks;

/// <summary>
/// Times single cuts in fields far larger than any level's. It needs the game waiting at its menu, in a level with a
/// grass area, and leaves that level as it found it.
/// </summary>
public static class GrassCutBenchmark
{
    public static readonly IReadOnlyList<int> FieldSizes = [10_000, 100_000, 1_000_000];

    // The levels' own density and mowing pace, so that a cut takes as many blades as it does in play.
    private const float BladeSpacing = 0.16f;
    private const float CutRadius = 1.5f;
    private const float StepBetweenCuts = 0.1f;
    private const int FramesBetweenCuts = 2;
    private const int CutsPerLane = 120;

    public static Result Measure(Engine engine, int bladeCount)
    {
        var area = Stage.Find<GrassArea>() ?? throw new InvalidOperationException("The level has no grass area.");
        var field = GrassComputeScript.Instance;
        var before = (field.grassData, area.totalGrassCount, area.currentGrassCount);

        // An area without blades of its own pays nothing, which keeps the wallet and its labels out of the figures.
        (field.grassData, area.totalGrassCount) = (SquareField(bladeCount), 0);
        MowLane(engine, area, x: 2f * CutRadius);
        var cuts = MowLane(engine, area, x: 6f * CutRadius);
        (field.grassData, area.totalGrassCount, area.currentGrassCount) = before;

        double[] times = [.. cuts.Select(cut => cut.Milliseconds).Order()];
        return new Result(bladeCount, times[times.Length / 2], times[^1], cuts.Average(cut => cut.Bytes));
    }

    private static List<GrassData> SquareField(int count)
    {
        int side = (int)Math.Sqrt(count);
        return [.. Enumerable.Range(0, count)
            .Select(i => new GrassData { position = new Vector3(i % side, 0f, i / side) * BladeSpacing })];
    }

    private static (double Milliseconds, long Bytes)[] MowLane(Engine engine, GrassArea area, float x)
    {
        var manager = GrassManager.Instance;
        var cuts = new (double, long)[CutsPerLane];
        for (int i = 0; i < cuts.Length; i++)
        {
            manager.StartGrassing(area);
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            manager.RemovePositionsNearRaycastHit(new Vector3(x, 0f, i * StepBetweenCuts - CutRadius), CutRadius);
            cuts[i] = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
            manager.StopGrassing(area);

            // Lets the clippings land and go back to their pool.
            for (int frame = 0; frame < FramesBetweenCuts; frame++)
                engine.RunFrame(draw: false);
        }
        return cuts;
    }

    public readonly record struct Result(int Blades, double MedianMilliseconds, double WorstMilliseconds, double BytesPerCut);
}
