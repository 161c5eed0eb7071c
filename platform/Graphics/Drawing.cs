using System.Diagnostics;

namespace TurfToss.Platform.Graphics;

/// <summary>Gathers what is visible into a draw list for the back end.</summary>
public static class Drawing
{
    private static readonly LiveList<IDrawable> drawables = new();
    private static readonly DrawList list = new();

    /// <summary>Null while the game runs without a window.</summary>
    public static IGraphicsDevice? Device { get; private set; }

    /// <summary>Values that every kernel and procedural material receives besides its own.</summary>
    public static ShaderValues Globals { get; private set; } = new();

    /// <summary>How much real time the last picture took, from gathering it to showing it.</summary>
    public static TimeSpan LastDuration { get; private set; }

    public static void Add(IDrawable drawable) => drawables.Add(drawable);

    public static void Remove(IDrawable drawable) => drawables.Remove(drawable);

    /// <summary>What the camera would be given to draw now. The list is reused by the next call.</summary>
    public static DrawList Collect(Camera? camera)
    {
        list.Clear();
        list.Camera = camera;
        foreach (var drawable in drawables)
        {
            try
            {
                drawable.Draw(list);
            }
            catch (Exception failure)
            {
                Log.Error(failure, drawable as EngineObject);
            }
        }
        return list;
    }

    internal static void Reset(IGraphicsDevice? device)
    {
        Device = device;
        Globals = new ShaderValues();
        drawables.Clear();
    }

    internal static void DrawFrame()
    {
        if (Device is null)
            return;
        long start = Stopwatch.GetTimestamp();
        CameraCapture.RenderRunningCameras();
        Device.Draw(Collect(Camera.Main));
        LastDuration = Stopwatch.GetElapsedTime(start);
    }
}
