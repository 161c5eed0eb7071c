/*
 * Interleaves a mesh's separate arrays into one vertex buffer and copies its triangles into an
 * index buffer, once, at construction.
 */
namespace TurfToss.Desktop.OpenGL;

/// <summary>The GPU's copy of a mesh.</summary>
public sealed class GpuMesh : IDisposable
{
    public GpuMesh(MeshData mesh)
    {
        var vertices = new Vertex[mesh.Positions.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            // An empty normal, colour or uv array means that the mesh has none, and a default
            // fills in. One that is present needs an entry for each position.
            vertices[i] = new Vertex(
                mesh.Positions[i],
                mesh.Normals.Length > 0 ? mesh.Normals[i] : Vector3.UnitY,
                (mesh.Colors.Length > 0 ? mesh.Colors[i] : Color.White).Pack(),
                mesh.Uvs.Length > 0 ? mesh.Uvs[i] : Vector2.Zero);
        }
        Vertices.Upload<Vertex>(vertices, BufferUsageARB.StaticDraw);
        Indices.Upload<int>(mesh.Triangles, BufferUsageARB.StaticDraw);
    }

    public GpuBuffer Vertices { get; } = new();

    public GpuBuffer Indices { get; } = new();

    public void Dispose()
    {
        Vertices.Dispose();
        Indices.Dispose();
    }

    /// <summary>
    /// The order must match the per-vertex part of MeshPainter's layout.
    /// </summary>
    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv);
}
