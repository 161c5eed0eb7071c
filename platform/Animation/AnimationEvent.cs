namespace TurfToss.Platform.Animation;

/// <summary>A word that a clip calls out whenever it passes a moment.</summary>
[Record]
public sealed class AnimationEvent
{
    [Authored]
    public float Time { get; set; }

    [Authored]
    public string Text { get; set; } = "";
}
