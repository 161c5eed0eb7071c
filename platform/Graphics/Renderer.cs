using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.Graphics;

/// <summary>A component that shows something in the world with a material.</summary>
public abstract class Renderer : Component, IDrawable
{
    private static readonly Material Plain = new();

    private Material? ownMaterial;

    /// <summary>Shared with every other renderer that names it; change <see cref="OwnMaterial"/> instead.</summary>
    [Authored]
    public Material Material { get; set; } = Plain;

    /// <summary>The material, made this renderer's own the first time it is asked for.</summary>
    public Material OwnMaterial => Material == ownMaterial ? ownMaterial : Material = ownMaterial = Material.Copy();

    /// <summary>The box around what is shown, in the world.</summary>
    public abstract Bounds Bounds { get; }

    public abstract void Draw(DrawList list);

    protected internal override void OnEnabled() => Drawing.Add(this);

    protected internal override void OnDisabled() => Drawing.Remove(this);
}
