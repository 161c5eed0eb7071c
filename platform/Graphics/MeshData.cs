namespace TurfToss.Platform.Graphics;

/// <summary>
/// Indexed triangles, clockwise seen from outside, so that (B - A) x (C - A) points out. Normals, colours and picture
/// coordinates are each either one per vertex or empty.
/// </summary>
public sealed record MeshData(Vector3[] Positions, Vector3[] Normals, Color[] Colors, Vector2[] Uvs, int[] Triangles)
{
    public Bounds Bounds { get; } = Positions.Length == 0
        ? default
        : Bounds.Between(Positions.Aggregate(Vector3.Min), Positions.Aggregate(Vector3.Max));
}
