namespace TurfToss.Platform.Graphics;

/// <summary>The side of graphics that knows the GPU.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws one picture for the window.</summary>
    void Draw(DrawList list);
}
