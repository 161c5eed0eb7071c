using TurfToss.Platform.Content;

namespace TurfToss.Platform.Graphics;

/// <summary>A shape that is generated from its authored fields when first needed, and never changes afterwards.</summary>
public abstract class Mesh : DataAsset
{
    public MeshData Data => field ??= Generate();

    protected abstract MeshData Generate();
}
