using TurfToss.Platform.Content;

namespace TurfToss.Platform.Services;

/// <summary>An authored vibration pattern: pulses, one after the other.</summary>
public sealed class HapticClip : DataAsset
{
    [Authored] public HapticPulse[] Pulses { get; set; } = [];
}
