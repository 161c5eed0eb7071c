namespace TurfToss.Platform.Graphics;

public enum ShadowMode { Off, On, TwoSided, ShadowsOnly }

/// <summary>One run of a kernel over a row of thread groups.</summary>
public readonly record struct ComputeDispatch(ComputeProgram Program, int Kernel, int Groups);

/// <summary>Triangles whose number only the GPU knows, from the record in <paramref name="Arguments"/>.</summary>
public readonly record struct ProceduralDraw(
    ProceduralMaterial Material, ShaderBuffer Arguments, Bounds Bounds, ShadowMode Shadows, int Layer);
