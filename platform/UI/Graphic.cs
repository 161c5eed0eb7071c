using TurfToss.Platform.Tweening;

namespace TurfToss.Platform.UI;

/// <summary>A rectangle that shows something in a colour.</summary>
public abstract class Graphic : UiRect
{
    [Authored]
    public Color Color { get; set; } = Color.White;

    public Tween TweenAlpha(float to, float duration) =>
        Tweens.Value(this, () => Color.A, alpha => Color = Color.WithAlpha(alpha), to, duration);
}
