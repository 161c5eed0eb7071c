namespace TurfToss.Platform.Graphics;

/// <summary>A picture on the GPU, with a depth buffer, that a camera draws into.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>The back end frees its storage after the next picture.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>A copy in memory, or null where nothing can be drawn.</summary>
    public PixelTexture? ReadBack() => (Drawing.Device as ICaptureDevice)?.ReadBack(this);

    public void Release() => IsReleased = true;
}
