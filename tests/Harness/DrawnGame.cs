using TurfToss.Desktop.OpenGL;
using TurfToss.Desktop.Windowing;

namespace TurfToss.Tests.Harness;

/// <summary>
/// A <see cref="TestGame"/> that draws through real OpenGL, into one hidden window that all tests share. It needs a
/// display, which test.sh provides.
/// </summary>
public sealed class DrawnGame : IDisposable
{
    private static readonly Lazy<GameWindow> window = new(() => new GameWindow(Screen.Portrait));
    private static GlDevice? device;

    /// <summary>Opens a scene written in the test.</summary>
    public DrawnGame(string yaml, params (string Name, string Text)[] files)
    {
        // Each test may run on another thread, and only one at a time can hold the context.
        window.Value.HoldContext(true);
        Device = device ??= new GlDevice(window.Value);
        Device.Multisamples = !Gpu.IsSoftware;
        Game = TestGame.WithScene(options => options with { Graphics = Device }, yaml, files);
    }

    public TestGame Game { get; }

    public GlDevice Device { get; }

    /// <summary>Runs a frame and returns its picture.</summary>
    public Snapshot Look()
    {
        Game.Step();
        Assert.Equal(Silk.NET.OpenGL.GLEnum.NoError, Gpu.Gl.GetError());
        return new Snapshot(Device.ReadPicture());
    }

    public void Dispose()
    {
        try
        {
            Game.Dispose();
        }
        finally
        {
            window.Value.HoldContext(false);
        }
    }
}
