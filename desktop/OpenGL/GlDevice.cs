using System.Diagnostics.CodeAnalysis;
using TurfToss.Desktop.Windowing;

namespace TurfToss.Desktop.OpenGL;

/// <summary>The OpenGL back end: draws the world with smooth edges, the screen's quads over it, and shows the result.</summary>
public sealed class GlDevice : IGraphicsDevice, ICaptureDevice
{
    private const int Samples = 4;

    private readonly GameWindow window;
    private readonly WorldRenderer world;
    private readonly QuadPainter screen;
    private readonly FullScreenPass edgeFilter;
    private readonly BarPainter bars;
    private RenderTarget? rough;
    private RenderTarget? picture;

    public GlDevice(GameWindow window)
    {
        this.window = window;
        Load(GameWindow.FindGlFunction);
        world = new WorldRenderer(Assets);
        screen = new QuadPainter(Assets, inWorld: false);
        edgeFilter = new FullScreenPass("shaders/edges");
        bars = new BarPainter();
        Multisamples = !IsSoftware;

        // Every shader puts out colours premultiplied by their alpha.
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public GpuAssets Assets { get; } = new();

    /// <summary>
    /// How edges are smoothed: by four samples a pixel, or by a filter over the drawn picture. The samples look a little
    /// better and cost a GPU next to nothing, but they double a software renderer's work.
    /// </summary>
    public bool Multisamples { get; set; }

    /// <summary>Whether drawing waits until the picture is really done, so that it can be timed.</summary>
    public bool FinishesPictures { get; set; }

    public void Draw(DrawList list)
    {
        var frame = Letterbox.Fit(Screen.Size, window.PixelSize);
        FitTargets(frame.Width, frame.Height);
        if (list.Camera is { } camera)
            DrawWorld(list, camera, rough, picture);
        else
            picture.Clear(list.Atmosphere.SkyColor);
        DrawScreen(list.ScreenQuads, picture);
        Show(picture, frame);
        Assets.EndPicture();
    }

    public void Capture(DrawList list, RenderTexture target) => world.DrawFlat(list, list.Camera!, Assets.Scratch.Of(target));

    public PixelTexture ReadBack(RenderTexture texture) => Assets.Scratch.Of(texture).Read();

    /// <summary>The picture drawn last, without the window's bars.</summary>
    public PixelTexture ReadPicture() => picture?.Read() ?? throw new InvalidOperationException("Nothing has been drawn yet.");

    [MemberNotNull(nameof(rough), nameof(picture))]
    private void FitTargets(int width, int height)
    {
        int samples = Multisamples ? Samples : 1;
        if (picture is not null && rough is not null && (rough.Width, rough.Height, rough.Samples) == (width, height, samples))
            return;
        picture?.Dispose();
        rough?.Dispose();
        rough = new RenderTarget(width, height, samples);
        picture = new RenderTarget(width, height, sharesDepthOf: Multisamples ? null : rough);
    }

    private void DrawWorld(DrawList list, Camera camera, RenderTarget unsmoothed, RenderTarget smoothed)
    {
        world.DrawSolid(list, camera, unsmoothed);
        if (unsmoothed.Texture is null)
        {
            world.DrawBlended(list.WorldQuads, camera);
            unsmoothed.CopyTo(smoothed);
            return;
        }

        // Labels and particles come after the filter, which would only blur them.
        smoothed.Bind();
        Gl.Disable(EnableCap.DepthTest);
        unsmoothed.Texture.Bind();
        edgeFilter.Draw();
        world.DrawBlended(list.WorldQuads, camera);
    }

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
            bars.Draw(frame, window.PixelSize);
        finished.CopyTo(null, frame.X, frame.Y);
        window.Present();
        if (FinishesPictures)
            Gl.Finish();
    }
}
