namespace TurfToss.Platform.Timing;

internal enum ResumePoint { Frame, PhysicsStep, EndOfFrame }

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(ResumePoint point, float duration = 0f, Routine? other = null) =>
        (Point, Duration, Other) = (point, duration, other);

    public static Wait NextFrame => default;

    /// <summary>Until the next physics step has run.</summary>
    public static Wait PhysicsStep => new(ResumePoint.PhysicsStep);

    public static Wait EndOfFrame => new(ResumePoint.EndOfFrame);

    internal ResumePoint Point { get; }

    internal float Duration { get; }

    internal Routine? Other { get; }

    /// <summary>That much game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(ResumePoint.Frame, seconds);

    public static Wait For(Routine other) => new(ResumePoint.Frame, other: other);
}
