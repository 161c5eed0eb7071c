using TurfToss.Platform.Content;

namespace TurfToss.Platform.Graphics;

/// <summary>
/// How a surface looks. Its colour multiplies the mesh's vertex colours and the picture; below full alpha it blends.
/// </summary>
public sealed class Material : DataAsset
{
    [Authored]
    public Color Color { get; set; } = Color.White;

    [Authored]
    public Sprite? Picture { get; set; }

    /// <summary>How often the picture repeats over the mesh's picture coordinates.</summary>
    [Authored]
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>How fast the picture slides over the surface, in repeats per second of game time.</summary>
    [Authored]
    public Vector2 Scroll { get; set; }

    /// <summary>Shown in its own colour, without sun or shadow.</summary>
    [Authored]
    public bool Unlit { get; set; }

    /// <summary>Blends even at full alpha, for a picture or vertex colours with see-through parts.</summary>
    [Authored]
    public bool Transparent { get; set; }

    public bool Blends => Transparent || Color.A < 1f;

    public Material Copy() => (Material)MemberwiseClone();
}
