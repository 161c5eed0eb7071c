namespace TurfToss.Desktop.OpenGL;

/// <summary>Copies of one mesh that are drawn in one go: a stretch of the instance buffer.</summary>
public readonly record struct MeshBatch(MeshData Mesh, Material Material, bool IsMirrored, int First, int Count);
