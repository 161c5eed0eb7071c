namespace TurfToss.Platform.Graphics;

/// <summary>Triangles whose number only the GPU knows, from the record in <paramref name="Arguments"/>.</summary>
public readonly record struct ProceduralDraw(
    ProceduralMaterial Material, ShaderBuffer Arguments, Bounds Bounds, ShadowMode Shadows, int Layer);
