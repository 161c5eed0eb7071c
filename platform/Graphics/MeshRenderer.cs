/*
 * Turns a mesh asset into one MeshDraw per call, tinted white so that the material's colour stands
 * unchanged.
 */
namespace TurfToss.Platform.Graphics;

/// <summary>Shows a mesh at its object's place.</summary>
public sealed class MeshRenderer : Renderer
{
    [Authored]
    public Mesh? Mesh { get; set; }

    [Authored]
    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// Without a mesh this is the default Bounds, still put through the transform.
    /// </summary>
    public override Bounds Bounds => (Mesh?.Data.Bounds ?? default).Transformed(Transform.LocalToWorld);

    public override void Draw(DrawList list)
    {
        if (Mesh is not null)
            list.Meshes.Add(
                new MeshDraw(Mesh.Data, Material, Transform.LocalToWorld, Color.White, SceneObject.Layer, CastsShadow));
    }
}
