using System.Diagnostics;
using BRASK._Scripts.StateMachine;
using BRASK._Scripts.StateMachine.States;

namespace TurfToss.Playtest.Benchmarks;

/// <summary>Times each frame that it runs. What the scripted player does between frames is in none of its figures.</summary>
/// <param name="showFrame">Runs one frame, and returns once its picture is finished.</param>
public sealed class FrameRecorder(Action showFrame)
{
    private double? secondsSinceLastLevel;
    private bool wasFinished;

    /// <summary>The frames from each level's tap to its end.</summary>
    public List<Frame> Run { get; } = [];

    /// <summary>Seconds from each tap on the next-level button to a drawn menu that answers.</summary>
    public List<double> LevelChanges { get; } = [];

    /// <summary>From the start of the process to the first such menu.</summary>
    public double? StartupSeconds { get; private set; }

    public void Step()
    {
        long bytes = GC.GetTotalAllocatedBytes(precise: true);
        long start = Stopwatch.GetTimestamp();
        showFrame();
        var time = Stopwatch.GetElapsedTime(start);
        bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;

        if (GameManager.Instance is not { } game)
            return;
        if (game is { isStarted: true, isFinished: false })
        {
            bool isMowing = PlayerStateMachine.Instance._currentState is CutState;
            Run.Add(new Frame(time.TotalMilliseconds, Drawing.LastDuration.TotalMilliseconds, bytes, isMowing));
        }
        if (wasFinished && !game.isFinished)
            secondsSinceLastLevel = 0;
        wasFinished = game.isFinished;

        // A player waits a sixtieth of a second even for a frame that took less.
        secondsSinceLastLevel += Math.Max(time.TotalSeconds, GameTime.FrameLength);
        if (StartupSeconds is null || secondsSinceLastLevel is not null)
            WatchForMenu();
    }

    private void WatchForMenu()
    {
        if (!PlayerStateMachine.Instance.IsAlive() || (Buttons.Play ?? Buttons.Dismiss) is null)
            return;

        using var process = Process.GetCurrentProcess();
        StartupSeconds ??= (DateTime.Now - process.StartTime).TotalSeconds;
        if (secondsSinceLastLevel is { } seconds)
            LevelChanges.Add(seconds);
        secondsSinceLastLevel = null;
    }

    public readonly record struct Frame(double Milliseconds, double DrawingMilliseconds, long Bytes, bool IsMowing);
}
