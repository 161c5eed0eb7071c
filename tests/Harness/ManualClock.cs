namespace TurfToss.Tests.Harness;

/// <summary>A calendar that moves only when told to. It starts on a Wednesday morning in UTC.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTimeOffset UtcNow { get; set; } = new(2025, 3, 12, 10, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public void Advance(TimeSpan span) => UtcNow += span;
}
