/*
 * Drives an iterator of waits one step at a time. The frame loop's Resume asks IsDue and then
 * calls Step, which runs to the next yield and records the wait, due time and frame that the next
 * IsDue reads. Once set, hasEnded is not cleared.
 */
using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.Timing;

/// <summary>A running timed routine. It ends by itself, when stopped, or when its host's object is deactivated.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly int hostDeactivations;
    private Wait wait;
    private double dueTime;
    private long waitingSinceFrame;
    private bool hasEnded;

    internal Routine(Component? host, IEnumerator<Wait> steps)
    {
        (Host, this.steps) = (host, steps);
        // A count, unlike an active flag, also catches a host switched off and on again between
        // two checks.
        hostDeactivations = host?.SceneObject.Deactivations ?? 0;
        hasEnded = host is { SceneObject.IsActiveInScene: false };
    }

    public bool IsRunning =>
        !hasEnded && (Host is null || Host.IsAlive() && Host.SceneObject.Deactivations == hostDeactivations);

    internal Component? Host { get; }

    public void Stop() => hasEnded = true;

    /// <summary>
    /// The frame test keeps a zero-second wait from resuming in the frame that yielded it.
    /// </summary>
    internal bool IsDue(ResumePoint point) => point == wait.Point && (point != ResumePoint.Frame
        || GameTime.FrameCount > waitingSinceFrame
        && GameTime.Exact + GameTime.Tolerance >= dueTime
        && wait.Other is not { IsRunning: true });

    internal void Step()
    {
        try
        {
            if (!steps.MoveNext())
            {
                hasEnded = true;
                return;
            }
            wait = steps.Current;
            dueTime = GameTime.Exact + wait.Duration;
            waitingSinceFrame = GameTime.FrameCount;
        }
        catch (Exception failure)
        {
            // A throwing step ends only this routine; the others still get their turn.
            hasEnded = true;
            Log.Error(failure, Host);
        }
    }
}
