/*
 * Turns pointer presses and drags into a number between two bounds and shows it by a fill and a
 * handle. FollowPointer maps the pointer to a number and assigns Value, whose setter clamps it and
 * raises the event. OnLateFrame then places fill and handle from Value, so changes made in code
 * show too.
 */
using TurfToss.Platform.Input;
using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.UI;

/// <summary>A number chosen by pressing or dragging along the width of the object's rectangle.</summary>
public sealed class Slider : Control, IPointerDragListener
{
    [Authored]
    private float value;

    [Authored]
    private Image? fill = null;

    [Authored]
    private Transform? handle = null;

    [Authored]
    public float MinValue { get; set; }

    [Authored]
    public float MaxValue { get; set; } = 1f;

    [Authored]
    public WiredEvent<float> OnValueChanged { get; private set; } = new();

    /// <summary>Always within the range. Setting another value raises the event.</summary>
    public float Value
    {
        get => Limited(value);
        set
        {
            float before = Value;
            this.value = Limited(value);
            if (this.value != before)
                OnValueChanged.Invoke(this.value);
        }
    }

    void IPointerListener.OnPointerPressed() => FollowPointer();

    void IPointerDragListener.OnPointerDragged(Vector2 screenDelta) => FollowPointer();

    protected internal override void OnLateFrame()
    {
        float share = MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0f;
        fill?.Fill = share;
        // The track's origin is its centre, so a share of 0.25 on a track 200 wide puts the handle
        // at -50.
        if (handle is not null && Get<UiRect>() is { } track)
            handle.LocalPosition = handle.LocalPosition with { X = (share - 0.5f) * track.ShownSize.X };
    }

    private float Limited(float wanted) => Math.Max(MinValue, Math.Min(wanted, MaxValue));

    private void FollowPointer()
    {
        // Reverses the handle's mapping. Past either end the lerp overshoots, and the setter
        // clamps it.
        if (IsUsable && Get<UiRect>() is { } track && track.TryToLocal(Pointer.Position, out var local))
            Value = float.Lerp(MinValue, MaxValue, local.X / track.ShownSize.X + 0.5f);
    }
}
