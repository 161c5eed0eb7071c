using TurfToss.Platform.Scenes;
using TurfToss.Platform.Timing;

namespace TurfToss.Platform.Cameras;

/// <summary>Shakes the view with a wobble that dies away.</summary>
public sealed class ImpulseSource : Component
{
    // The axes wobble at unrelated rates, so the view rattles rather than sliding along one line.
    private static readonly Vector3 AxisRates = new(0.73f, 1f, 0.57f);

    private double firedAt = double.NegativeInfinity;

    /// <summary>The widest swing along the camera's own axes.</summary>
    [Authored]
    public Vector3 Strength { get; set; } = new(0.1f, 0.1f, 0f);

    [Authored]
    public float Duration { get; set; } = 0.3f;

    /// <summary>Swings per second.</summary>
    [Authored]
    public float Frequency { get; set; } = 12f;

    internal Vector3 Displacement
    {
        get
        {
            float age = (float)(GameTime.Exact - firedAt);
            return age < Duration
                ? Strength * Vector3.Sin(AxisRates * (age * Frequency * MathF.Tau)) * (1f - age / Duration)
                : Vector3.Zero;
        }
    }

    public void Fire() => firedAt = GameTime.Exact;
}
