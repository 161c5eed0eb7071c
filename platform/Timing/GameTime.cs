namespace TurfToss.Platform.Timing;

/// <summary>Game time, which moves in fixed frames whatever the display does, and the wall clock.</summary>
public static class GameTime
{
    /// <summary>The real length of a frame, in seconds.</summary>
    public const double FrameLength = 1.0 / 60.0;

    /// <summary>Sums of frames fall a hair short of round numbers; a moment this close has come.</summary>
    internal const double Tolerance = 1e-6;

    private const float DefaultPhysicsStep = 0.02f;

    private static double physicsOwed;

    /// <summary>Seconds of game time since launch.</summary>
    public static float Now => (float)Exact;

    /// <summary>The game time that this frame covers.</summary>
    public static float FrameDelta { get; private set; }

    public static long FrameCount { get; private set; }

    /// <summary>Game seconds per real second; 0 pauses.</summary>
    public static float Scale { get; set => field = Math.Max(value, 0f); } = 1f;

    /// <summary>The game time between two physics steps.</summary>
    public static float PhysicsStep { get; set; } = DefaultPhysicsStep;

    /// <summary>The calendar's source. Tests bring their own to cross midnight without waiting.</summary>
    public static TimeProvider Clock { get; private set; } = TimeProvider.System;

    /// <summary>The date and time of day in the clock's time zone.</summary>
    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    internal static double Exact { get; private set; }

    internal static void Reset(TimeProvider clock)
    {
        (Exact, FrameCount, FrameDelta, physicsOwed) = (0, 0, 0f, 0);
        (Scale, PhysicsStep, Clock) = (1f, DefaultPhysicsStep, clock);
    }

    internal static void BeginFrame()
    {
        double delta = FrameLength * Scale;
        FrameCount++;
        FrameDelta = (float)delta;
        Exact += delta;
        physicsOwed += delta;
    }

    internal static bool TakePhysicsStep()
    {
        if (physicsOwed + Tolerance < PhysicsStep)
            return false;
        physicsOwed -= PhysicsStep;
        return true;
    }
}
