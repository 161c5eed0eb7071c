namespace TurfToss.Platform.Graphics;

/// <summary>
/// Shows terrain data with its corner at the object's place; the object is neither turned nor scaled. A mesh collider
/// with the same data makes it solid.
/// </summary>
public sealed class Terrain : Renderer
{
    [Authored]
    public TerrainData Data { get; set; } = new();

    public override Bounds Bounds => Data.Bounds with { Center = Transform.Position + Data.Bounds.Center };

    /// <summary>The ground's height under a world point, counted from the terrain's own height.</summary>
    public float HeightUnder(Vector3 worldPoint)
    {
        var normalized = (worldPoint - Transform.Position) / Data.Size;
        return Data.HeightAt(new Vector2(normalized.X, normalized.Z));
    }

    public override void Draw(DrawList list) => list.Meshes.Add(
        new MeshDraw(Data.Data, Material, Transform.LocalToWorld, Color.White, SceneObject.Layer, CastsShadow: true));
}
