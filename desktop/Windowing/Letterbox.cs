namespace TurfToss.Desktop.Windowing;

/// <summary>Where the logical screen lies in a window: as large as fits, in the middle, between bars.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    public static Letterbox Fit(Vector2 screen, Vector2 window)
    {
        var size = Vector2.Max(Vector2.Round(screen * Math.Min(window.X / screen.X, window.Y / screen.Y)), Vector2.One);
        var corner = (window - size) / 2f;
        return new Letterbox((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }

    /// <summary>The logical position under a point of the window, which counts from its top left.</summary>
    public static Vector2 ToScreen(Vector2 point, Vector2 screen, Vector2 window)
    {
        var frame = Fit(screen, window);
        return new Vector2(point.X - frame.X, window.Y - point.Y - frame.Y) / frame.Size * screen;
    }
}
