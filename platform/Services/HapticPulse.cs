namespace TurfToss.Platform.Services;

/// <summary>A stretch of even vibration; amplitude and frequency run from 0 to 1.</summary>
[Record]
public record struct HapticPulse(
    [property: Authored] float Amplitude, [property: Authored] float Frequency, [property: Authored] float Seconds);
