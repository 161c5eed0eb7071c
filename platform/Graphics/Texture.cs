using TurfToss.Platform.Content;

namespace TurfToss.Platform.Graphics;

/// <summary>A picture that the back end can sample. Coordinates run from (0, 0) at the bottom left to (1, 1).</summary>
public abstract class Texture(int width, int height) : Asset
{
    public int Width => width;

    public int Height => height;
}
