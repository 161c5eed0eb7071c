using TurfToss.Platform.Scenes;
using TurfToss.Platform.Timing;

namespace TurfToss.Platform.UI;

/// <summary>
/// A pop, pulse, sway or spin that plays from the moment its object is shown. It is only drawn: the transform, and so
/// where a press lands, stays put. The curves run over 0 to 1.
/// </summary>
public sealed class UiMotion : Component, IBrushModifier
{
    // Never quite nothing, so that the motion can be carried down to the children.
    private const float SmallestScale = 0.001f;

    [Authored] private float duration = 1f;
    [Authored] private float delay = 0f;
    [Authored] private bool loops = false;

    /// <summary>Slows into and out of each half of the motion, which turns a there-and-back curve into a swing.</summary>
    [Authored] private bool swings = false;

    [Authored] private Curve? x = null;
    [Authored] private Curve? y = null;
    [Authored] private Curve? scale = null;
    [Authored] private Curve? angle = null;
    [Authored] private Curve? alpha = null;

    private long firstFrame;

    public void Restart() => firstFrame = GameTime.FrameCount;

    void IBrushModifier.Modify(ref Brush brush)
    {
        if (!Enabled)
            return;
        float time = Math.Max((float)((GameTime.FrameCount - firstFrame) * GameTime.FrameLength) - delay, 0f) / duration;
        time = loops ? time % 1f : Math.Min(time, 1f);
        if (swings)
            time -= MathF.Sin(time * 2f * MathF.Tau) / (2f * MathF.Tau);

        brush.Tint = brush.Tint.WithAlpha(brush.Tint.A * (alpha?.Evaluate(time) ?? 1f));
        var change = Matrix4x4.CreateScale(Math.Max(scale?.Evaluate(time) ?? 1f, SmallestScale))
            * Matrix4x4.CreateRotationZ(float.DegreesToRadians(angle?.Evaluate(time) ?? 0f));
        change.Translation = new Vector3(x?.Evaluate(time) ?? 0f, y?.Evaluate(time) ?? 0f, 0f);
        if (!change.IsIdentity)
            brush.Move(Transform, change);
    }

    protected internal override void OnEnabled() => Restart();
}
