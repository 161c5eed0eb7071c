using System.Diagnostics;
using System.Runtime.InteropServices;
using TurfToss.Desktop.Devices;
using TurfToss.Desktop.OpenGL;
using TurfToss.Desktop.Windowing;

namespace TurfToss.Desktop;

/// <summary>
/// The engine running as a program, in a window or without one. A command either hands over to <see cref="Play"/> or
/// calls <see cref="Step"/> at its own pace.
/// </summary>
public sealed class Launch : IDisposable
{
    private const string IconPath = "sprites/icon";

    private readonly PosixSignalRegistration[] signals;
    private readonly Speakers? speakers;
    private Sprite? awaitedIcon;
    private volatile bool wasSignalled;

    public Launch(EngineOptions options, bool windowed = true)
    {
        signals = [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGHUP)];
        if (windowed)
        {
            Window = new GameWindow(options.ScreenSize);
            Events = new WindowEvents(Window);
            Device = new GlDevice(Window);
            speakers = Speakers.TryOpen();
            options = options with { Graphics = Device, Audio = speakers, Haptics = new GamepadRumble() };
        }
        Engine = new Engine(options);
    }

    public Engine Engine { get; }

    public GameWindow? Window { get; }

    public WindowEvents? Events { get; }

    public GlDevice? Device { get; }

    /// <summary>The window was closed, or the process was asked to end.</summary>
    public bool QuitRequested => wasSignalled || Events is { CloseRequested: true };

    /// <summary>Opens the named scene, or the game's first, and shows the window.</summary>
    public void Open(string? scene = null)
    {
        if (scene is not null && !ContentLibrary.SceneNames.Contains(scene))
            throw new LaunchException($"There is no scene '{scene}'. Choose from: {string.Join(", ", ContentLibrary.SceneNames.Order())}.");
        Engine.Open(scene);
        awaitedIcon = ContentLibrary.Find<Sprite>(IconPath);
        Window?.Show();
    }

    /// <summary>Takes in the window's events and runs one frame, without waiting.</summary>
    public void Step(bool draw = true)
    {
        Events?.Deliver(Engine);
        Engine.RunFrame(draw && Window is { IsMinimised: false });

        // Only now, so that the first scene is read while the icon is still being painted.
        if (awaitedIcon is not null)
            Window?.SetIcon(awaitedIcon.Texture);
        awaitedIcon = null;
    }

    /// <summary>Runs in real time until asked to quit, sleeping between frames.</summary>
    public void Play() => Play(until: () => QuitRequested);

    /// <summary>Runs in real time until the condition holds, which is asked between pictures.</summary>
    public void Play(Func<bool> until)
    {
        Window?.WaitsForDisplay = true;
        var pacer = new FramePacer();
        long then = Stopwatch.GetTimestamp();
        while (!until())
        {
            long now = Stopwatch.GetTimestamp();
            for (int frames = pacer.TakeFrames(Stopwatch.GetElapsedTime(then, now)); frames > 0; frames--)
                Step(draw: frames == 1);
            then = now;
            Window?.KeepsDisplayAwake = Screen.StaysAwake;

            var rest = pacer.UntilNextFrame - Stopwatch.GetElapsedTime(now);
            if (rest > TimeSpan.Zero)
                SDL.SDL3.SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }
    }

    /// <summary>Saves the picture drawn last as a PNG file.</summary>
    public void SavePicture(string path) =>
        Png.Save(Device?.ReadPicture() ?? throw new InvalidOperationException("There is no window."), path);

    public void Dispose()
    {
        Engine.Dispose();
        speakers?.Dispose();
        Window?.Dispose();
        foreach (var signal in signals)
            signal.Dispose();
    }

    // A second signal is let through, so that a game that hangs can still be ended.
    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !wasSignalled;
        wasSignalled = true;
    });
}
