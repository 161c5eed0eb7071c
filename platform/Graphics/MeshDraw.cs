namespace TurfToss.Platform.Graphics;

/// <summary>One mesh in one place. The tint multiplies the material's colour; below full alpha it blends.</summary>
public readonly record struct MeshDraw(
    MeshData Mesh, Material Material, Matrix4x4 LocalToWorld, Color Tint, int Layer, bool CastsShadow);
