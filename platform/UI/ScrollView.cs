using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.UI;

/// <summary>
/// Shows a larger child through its object's rectangle, moved by dragging or the wheel. Disabled, it still clips but
/// leaves the content where code puts it.
/// </summary>
public sealed class ScrollView : Component, IPointerDragListener, IBrushModifier
{
    private const float WheelStep = 110f;

    private float knownHeight;

    [Authored]
    public UiRect Content { get; set; } = null!;

    public UiRect Viewport => Get<UiRect>() ?? throw new InvalidOperationException($"{Name} needs a rectangle to scroll in.");

    /// <summary>0 shows the content's left end, 1 its right end.</summary>
    public float HorizontalPosition
    {
        get => Travel.X > 0f ? 0.5f - Offset.X / Travel.X : 0.5f;
        set => Offset = Offset with { X = (0.5f - value) * Travel.X };
    }

    /// <summary>0 shows the content's bottom, 1 its top.</summary>
    public float VerticalPosition
    {
        get => Travel.Y > 0f ? 0.5f - Offset.Y / Travel.Y : 1f;
        set => Offset = Offset with { Y = (0.5f - value) * Travel.Y };
    }

    private Vector2 Travel => Vector2.Max(Content.ShownSize - Viewport.ShownSize, Vector2.Zero);

    private Vector2 Offset
    {
        get => Content.Transform.LocalPosition.AsVector2();
        set
        {
            // Content shorter than the view hangs from its top.
            var kept = Vector2.Clamp(value, -Travel / 2f, Travel / 2f);
            kept.Y += Math.Max(Viewport.ShownSize.Y - Content.ShownSize.Y, 0f) / 2f;
            Content.Transform.LocalPosition = new Vector3(kept, 0f);
        }
    }

    void IPointerDragListener.OnPointerDragged(Vector2 screenDelta) => Offset += screenDelta;

    void IBrushModifier.Modify(ref Brush brush)
    {
        var shown = Area.Centered(Viewport.ShownSize).Transformed(brush.Placement);
        brush.Clip = brush.Clip?.Overlap(shown) ?? shown;
    }

    internal void Turn(float notches) => Offset -= new Vector2(0f, notches * WheelStep);

    protected internal override void OnCreated() => VerticalPosition = 1f;

    protected internal override void OnEnabled() => knownHeight = Content.ShownSize.Y;

    // Content grows about its centre; what the player is reading should stay where it is.
    protected internal override void OnLateFrame()
    {
        Content.Get<Layout>()?.Arrange();
        float growth = Content.ShownSize.Y - knownHeight;
        knownHeight = Content.ShownSize.Y;
        if (growth != 0f)
            Offset -= new Vector2(0f, growth / 2f);
    }
}
