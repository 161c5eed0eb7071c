using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.Graphics;

/// <summary>A scene's sky, fog and sun. The one enabled last holds, so each level can bring its own weather.</summary>
public sealed class Atmosphere : Component, IDrawable
{
    /// <summary>The bright day that shows where no scene asks for another.</summary>
    internal static readonly Atmosphere Default = new();

    /// <summary>The colour that the sky reaches above the haze.</summary>
    [Authored]
    public Color SkyColor { get; set; } = new(0.25f, 0.66f, 1f);

    /// <summary>How far above the horizon the sky has its full colour, in degrees.</summary>
    [Authored]
    public float SkyHeight { get; set; } = 14f;

    /// <summary>What distant things fade into, and so also the sky at the horizon and below it.</summary>
    [Authored]
    public Color FogColor { get; set; } = new(0.78f, 0.93f, 1f);

    [Authored]
    public float FogStart { get; set; } = 45f;

    [Authored]
    public float FogEnd { get; set; } = 150f;

    /// <summary>The way the light travels.</summary>
    [Authored]
    public Vector3 SunDirection { get; set; } = new(0.45f, -0.76f, 0.52f);

    /// <summary>All the light on a sunlit top face: under white, colours come out there as authored.</summary>
    [Authored]
    public Color SunColor { get; set; } = Color.White;

    /// <summary>The light on a top face in shadow.</summary>
    [Authored]
    public Color Ambient { get; set; } = new(0.77f, 0.78f, 0.9f);

    /// <summary>The light that the ground throws back at undersides.</summary>
    [Authored]
    public Color GroundAmbient { get; set; } = new(0.67f, 0.62f, 0.7f);

    public void Draw(DrawList list) => list.Atmosphere = this;

    protected internal override void OnEnabled() => Drawing.Add(this);

    protected internal override void OnDisabled() => Drawing.Remove(this);
}
