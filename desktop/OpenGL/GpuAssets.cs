namespace TurfToss.Desktop.OpenGL;

/// <summary>Finds the GPU's copy of a mesh or a texture, and lets go of those that are no longer shown.</summary>
public sealed class GpuAssets
{
    private const int PicturesBetweenSweeps = 1800;

    private readonly GpuCopies<MeshData, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly GpuCopies<PixelTexture, GpuPicture> pictures = new(texture => new GpuPicture(texture));
    private int picturesSinceSweep;

    public GpuScratch Scratch { get; } = new();

    public GpuMesh Of(MeshData mesh) => meshes.Of(mesh);

    public void Bind(Texture texture, int unit = 0)
    {
        if (texture is RenderTexture drawn)
        {
            drawn.IsSampled = true;
            Scratch.Of(drawn).Texture!.Bind(unit);
        }
        else
        {
            pictures.Of((PixelTexture)texture).Bind(unit);
        }
    }

    /// <summary>Releases whatever has not been drawn since the last sweep.</summary>
    public void Sweep()
    {
        picturesSinceSweep = 0;
        meshes.Sweep();
        pictures.Sweep();
    }

    internal void EndPicture()
    {
        Scratch.FreeReleased();
        if (++picturesSinceSweep >= PicturesBetweenSweeps)
            Sweep();
    }
}
