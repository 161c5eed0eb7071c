using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.UI;

/// <summary>
/// Swells under the pointer, sinks when pressed and dims when not interactable. All that is only drawn, so game code is
/// free to move and punch the transform.
/// </summary>
public sealed class Button : Control, IPointerListener, IBrushModifier
{
    private const float HoverScale = 1.05f;
    private const float PressScale = 0.93f;
    private const float EasePerFrame = 0.35f;
    private const float Settled = 0.001f;

    private bool isHovered;
    private bool isPressed;
    private float scale = 1f;

    [Authored]
    public WiredEvent OnClick { get; private set; } = new();

    /// <summary>Raised just before <see cref="OnClick"/>: a template's sound goes here and outlives any rewiring.</summary>
    [Authored]
    public WiredEvent OnFeedback { get; private set; } = new();

    /// <summary>Clicks as soon as it is pressed, so that the same touch can go on to do something else.</summary>
    [Authored]
    public bool FiresOnPress { get; set; }

    /// <summary>Off for a button that is only an area, such as a backdrop.</summary>
    [Authored]
    public bool Reacts { get; set; } = true;

    [Authored]
    public Color DisabledTint { get; set; } = new(0.72f, 0.74f, 0.82f);

    void IPointerListener.OnPointerEntered() => isHovered = true;

    void IPointerListener.OnPointerExited() => isHovered = false;

    void IPointerListener.OnPointerPressed()
    {
        isPressed = true;
        if (FiresOnPress)
            Click();
    }

    void IPointerListener.OnPointerReleased() => isPressed = false;

    void IPointerListener.OnPointerClicked()
    {
        if (!FiresOnPress)
            Click();
    }

    void IBrushModifier.Modify(ref Brush brush)
    {
        if (!Interactable)
            brush.Tint *= DisabledTint;
        if (Math.Abs(scale - 1f) > Settled)
            brush.Move(Transform, Matrix4x4.CreateScale(scale));
    }

    protected internal override void OnFrame()
    {
        float wanted = Reacts && isHovered && IsUsable ? (isPressed ? PressScale : HoverScale) : 1f;
        scale = float.Lerp(scale, wanted, EasePerFrame);
    }

    protected internal override void OnDisabled() => (isHovered, isPressed, scale) = (false, false, 1f);

    private void Click()
    {
        if (!IsUsable)
            return;
        OnFeedback.Invoke();
        OnClick.Invoke();
    }
}
