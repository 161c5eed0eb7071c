using TurfToss.Platform.Content;

namespace TurfToss.Platform.Animation;

/// <summary>Keyed movement of an object and its descendants. Times in it are shares of its length, from 0 to 1.</summary>
public sealed class AnimationClip : DataAsset
{
    /// <summary>In seconds, at speed 1.</summary>
    [Authored]
    public float Length { get; set; } = 1f;

    [Authored]
    public bool Loops { get; set; }

    [Authored]
    public AnimationTrack[] Tracks { get; set; } = [];

    [Authored]
    public AnimationEvent[] Events { get; set; } = [];
}
