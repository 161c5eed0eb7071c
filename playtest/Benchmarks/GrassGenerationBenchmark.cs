using System.Diagnostics;
using BRASK._Scripts;

namespace TurfToss.Playtest.Benchmarks;

/// <summary>Times the grass tool filling the sample garden's mesh, up to and including the renderer's rebuild.</summary>
public static class GrassGenerationBenchmark
{
    public const int Samples = 100_000;

    /// <summary>Opens the garden in place of whatever the engine has loaded.</summary>
    public static (int Blades, TimeSpan Time) Measure(Engine engine)
    {
        engine.Open("garden");
        var maker = Stage.Find<GrassMaker>()!;
        maker.InitializeGrassObject();
        maker.SetGrassPaintedDataList();
        maker.RemovePositions();

        // The default settings mask nothing, so every sample becomes a blade.
        maker.toolSettings = new SO_GrassToolSettings { grassAmountToGenerate = Samples };
        var terrace = Stage.AllObjects.First(candidate => candidate.Name == "Terrace");
        long start = Stopwatch.GetTimestamp();
        maker.GeneratePositions(terrace);
        return (maker.grassAmount, Stopwatch.GetElapsedTime(start));
    }
}
