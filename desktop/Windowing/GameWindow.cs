/*
 * Owns SDL's video, one window and its OpenGL core context from construction to Dispose. The
 * constructor starts video, sets the context's attributes, then creates the window and the
 * context, and throws a LaunchException with advice if one of these steps fails. The window is
 * created hidden, so nothing can be seen before Show. A context is current on one thread at a
 * time, so a thread must give it up through HoldContext before another takes it, and Present needs
 * it current.
 */
using SDL;
using static SDL.SDL3;

namespace TurfToss.Desktop.Windowing;

/// <summary>The window and its OpenGL 4.3 context. It stays hidden until there is something to show.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Turf Toss";
    private const float PreferredScale = 0.5f;
    private const float ShareOfDisplay = 0.94f;
    private const int SmallestSide = 160;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    public GameWindow(Vector2 screenSize)
    {
        StartVideo();
        // SDL applies these attributes to windows and contexts created afterwards, so they must
        // come before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 4);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // The window asks for no depth buffer of its own, so drawing that tests depth needs a
        // target that has one.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var size = StartingSize(screenSize);
        window = SDL_CreateWindow(Title, size.Width, size.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        // A failed window leaves the context null as well, so one test covers both.
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw Missing("Turf Toss needs OpenGL 4.3: update your graphics driver, "
                + "or on Debian install libgl1 and libgl1-mesa-dri.");

        SDL_SetWindowMinimumSize(window, SmallestSide, SmallestSide);
        // The swap interval needs a current context, which creating the context has just provided.
        SDL_GL_SetSwapInterval(0);
    }

    /// <summary>In the units that pointer events use.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
        set => SDL_SetWindowSize(window, (int)value.X, (int)value.Y);
    }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Whether showing a picture waits for the display's refresh, where the driver can.</summary>
    public bool WaitsForDisplay
    {
        get;
        // Reads back true only if waiting was asked for and the driver accepted it.
        set => field = SDL_GL_SetSwapInterval(value ? 1 : 0) && value;
    }

    public bool KeepsDisplayAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Show()
    {
        SDL_ShowWindow(window);
        // SDL sends text events only after this call, and WindowEvents turns those into typing.
        SDL_StartTextInput(window);
    }

    public void SetIcon(PixelTexture icon)
    {
        // Flipping rewrites the pixels in place, so it works on a copy and leaves the icon's own
        // rows alone. The surface only points at that copy, which must stay pinned until the
        // surface is destroyed.
        fixed (byte* pixels = (byte[])icon.Pixels.Clone())
        {
            // ABGR8888 names a packed integer, whose bytes on a little-endian machine lie in the
            // order R, G, B, A.
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Width * 4);
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Lets the calling thread draw, or gives that up so that another one can.</summary>
    public void HoldContext(bool hold) => SDL_GL_MakeCurrent(window, hold ? context : null);

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        // The context goes before the window it was made for, and SDL_Quit comes last because it
        // shuts down everything the other calls rely on.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        // Hints are set before SDL_Init so that they hold from the start. Click-through lets the
        // click that focuses the window count as a click too.
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // The first finger then arrives as the mouse, and further fingers are ignored.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");

        // Without a display SDL falls back to drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw Missing(
                "Turf Toss found no display: start it from a desktop session, or under xvfb-run for a virtual screen.");
    }

    private static Letterbox StartingSize(Vector2 screenSize)
    {
        var display = SDL_GetPrimaryDisplay();
        var wanted = screenSize * PreferredScale * Math.Max(SDL_GetDisplayContentScale(display), 1f);

        // A landscape screen is a tool's, whose small print needs every pixel that it can get.
        if (screenSize.X > screenSize.Y)
            wanted /= PreferredScale;
        SDL_Rect room;
        // Without readable bounds the wanted size stands uncapped. With a usable area of 1920 by
        // 1040, a 1920 by 1080 screen at scale 1 is capped to about 1805 by 978, and Fit then
        // narrows it to 1738 by 978 to keep its shape.
        if (SDL_GetDisplayUsableBounds(display, &room))
            wanted = Vector2.Min(wanted, new Vector2(room.w, room.h) * ShareOfDisplay);
        return Letterbox.Fit(screenSize, wanted);
    }

    private static LaunchException Missing(string advice)
    {
        // SDL's own reason goes to the log, while the exception carries only the advice.
        Log.Info($"SDL: {SDL_GetError()}");
        return new LaunchException(advice);
    }
}
