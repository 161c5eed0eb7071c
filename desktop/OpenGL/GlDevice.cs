using TurfToss.Desktop.Windowing;

namespace TurfToss.Desktop.OpenGL;

/// <summary>The OpenGL back end: draws the world with smooth edges, the screen's quads over it, and shows the result.</summary>
public sealed class GlDevice : IGraphicsDevice, ICaptureDevice
{
    private const int Samples = 4;

    private static readonly Color Bars = new(0.09f, 0.11f, 0.22f);

    private readonly GameWindow window;
    private readonly WorldRenderer world;
    private readonly QuadPainter screen;
    private RenderTarget? multisampled;
    private RenderTarget? picture;

    public GlDevice(GameWindow window)
    {
        this.window = window;
        Load(GameWindow.FindGlFunction);
        world = new WorldRenderer(Assets);
        screen = new QuadPainter(Assets, inWorld: false);

        // Every shader puts out colours premultiplied by their alpha.
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public GpuAssets Assets { get; } = new();

    public void Draw(DrawList list)
    {
        var frame = Letterbox.Fit(Screen.Size, window.PixelSize);
        if (picture is null || multisampled is null || (picture.Width, picture.Height) != (frame.Width, frame.Height))
        {
            picture?.Dispose();
            multisampled?.Dispose();
            picture = new RenderTarget(frame.Width, frame.Height);
            multisampled = new RenderTarget(frame.Width, frame.Height, Samples);
        }

        if (list.Camera is { } camera)
        {
            world.Draw(list, camera, multisampled);
            multisampled.CopyTo(picture);
        }
        else
        {
            picture.Clear(list.Atmosphere.SkyColor);
        }
        DrawScreen(list.ScreenQuads, picture);
        Show(picture, frame);
        Assets.EndPicture();
    }

    public void Capture(DrawList list, RenderTexture target) => world.DrawFlat(list, list.Camera!, Assets.Scratch.Of(target));

    public PixelTexture ReadBack(RenderTexture texture) => Assets.Scratch.Of(texture).Read();

    /// <summary>The picture drawn last, without the window's bars.</summary>
    public PixelTexture ReadPicture() => picture?.Read() ?? throw new InvalidOperationException("Nothing has been drawn yet.");

    private void DrawScreen(QuadList quads, RenderTarget target)
    {
        target.Bind();
        Gl.Disable(EnableCap.DepthTest);
        Gl.Enable(EnableCap.Blend);
        screen.Upload(quads);
        foreach (ref readonly var run in quads.Runs)
            screen.Draw(run);
    }

    private void Show(RenderTarget finished, Letterbox frame)
    {
        if (frame.Size != window.PixelSize)
        {
            Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            Gl.ClearColor(Bars.R, Bars.G, Bars.B, Bars.A);
            Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        finished.CopyTo(null, frame.X, frame.Y);
        window.Present();
    }
}
