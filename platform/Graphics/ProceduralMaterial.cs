using TurfToss.Platform.Content;

namespace TurfToss.Platform.Graphics;

/// <summary>Draws solid, two-sided triangles that its own shader fetches from a buffer rather than from a mesh.</summary>
public sealed class ProceduralMaterial : DataAsset
{
    /// <summary>The content path of the shader file.</summary>
    [Authored]
    public string Source { get; set; } = "";

    public ShaderValues Values { get; } = new();

    /// <summary>The same shader with values of its own.</summary>
    public ProceduralMaterial Copy() => new() { Name = Name, Source = Source };
}
