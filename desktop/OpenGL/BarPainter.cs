/*
 * Paints the strips of the window around the letterboxed picture. Draw sets up a shader pass over
 * the whole window, and Fill repeats it with the scissor narrowed to one strip.
 */
using TurfToss.Desktop.Windowing;

namespace TurfToss.Desktop.OpenGL;

/// <summary>Fills what the picture leaves of the window.</summary>
public sealed class BarPainter
{
    private const int FrameLocation = 0;

    private readonly ShaderProgram program = new("shaders/bars");
    private readonly VertexLayout noVertices = new();

    public void Draw(Letterbox frame, Vector2 window)
    {
        var (width, height) = ((int)window.X, (int)window.Y);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.CullFace);
        program.Use();
        noVertices.Bind();
        Gl.Uniform4(FrameLocation, window.X / 2f, window.Y / 2f, frame.Width / 2f, frame.Height / 2f);

        Gl.Enable(EnableCap.ScissorTest);
        // With a frame 800 wide at X 100 in a window 1000 wide, the side strips run from 0 to 100
        // and 900 to 1000.
        Fill(0, 0, frame.X, height);
        Fill(frame.X + frame.Width, 0, width, height);
        Fill(0, 0, width, frame.Y);
        Fill(0, frame.Y + frame.Height, width, height);
        Gl.Disable(EnableCap.ScissorTest);
    }

    private static void Fill(int left, int bottom, int right, int top)
    {
        // Skips sides without a bar, and keeps a negative size from wrapping round in the casts
        // below.
        if (right <= left || top <= bottom)
            return;
        Gl.Scissor(left, bottom, (uint)(right - left), (uint)(top - bottom));
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
