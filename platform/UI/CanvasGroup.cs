using TurfToss.Platform.Scenes;
using TurfToss.Platform.Tweening;

namespace TurfToss.Platform.UI;

/// <summary>Fades, locks or lets the pointer through everything under its object on the same canvas.</summary>
public sealed class CanvasGroup : Component, IBrushModifier
{
    [Authored]
    public float Alpha { get; set; } = 1f;

    [Authored]
    public bool Interactable { get; set; } = true;

    [Authored]
    public bool BlocksPointer { get; set; } = true;

    public Tween TweenAlpha(float to, float duration) =>
        Tweens.Value(this, () => Alpha, alpha => Alpha = alpha, to, duration);

    void IBrushModifier.Modify(ref Brush brush) => brush.Tint = brush.Tint.WithAlpha(brush.Tint.A * Alpha);
}
