namespace TurfToss.Platform.Animation;

/// <summary>A component beside an <see cref="AnimationController"/> that hears its clips' events.</summary>
public interface IAnimationEventListener
{
    void OnAnimationEvent(string text);
}
