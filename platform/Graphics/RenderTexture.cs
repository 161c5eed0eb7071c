namespace TurfToss.Platform.Graphics;

/// <summary>A picture on the GPU, with a depth buffer, that a camera draws into.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>The back end frees its storage after the next picture.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>Set by the back end once a shader reads it. Until then there is no point in keeping it up to date.</summary>
    public bool IsSampled { get; set; }

    /// <summary>A camera that should have drawn into it for the last picture, and was spared that.</summary>
    internal Camera? OwedBy { get; set; }

    /// <summary>A copy in memory, or null where nothing can be drawn.</summary>
    public PixelTexture? ReadBack()
    {
        if (OwedBy.IsAlive() && OwedBy.Output == this)
            OwedBy.Render();
        return (Drawing.Device as ICaptureDevice)?.ReadBack(this);
    }

    public void Release() => IsReleased = true;
}
