namespace TurfToss.Platform.Graphics;

/// <summary>A device that can also draw into textures.</summary>
public interface ICaptureDevice
{
    /// <summary>Draws the list's meshes in their own colours, without light, fog or sky.</summary>
    void Capture(DrawList list, RenderTexture target);

    PixelTexture ReadBack(RenderTexture texture);
}
