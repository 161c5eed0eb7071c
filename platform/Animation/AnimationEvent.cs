namespace TurfToss.Platform.Animation;

/// <summary>A component beside an <see cref="AnimationController"/> that hears its clips' events.</summary>
public interface IAnimationEventListener
{
    void OnAnimationEvent(string text);
}

/// <summary>A word that a clip calls out whenever it passes a moment.</summary>
[Record]
public sealed class AnimationEvent
{
    [Authored]
    public float Time { get; set; }

    [Authored]
    public string Text { get; set; } = "";
}
