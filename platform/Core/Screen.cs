namespace TurfToss.Platform.Core;

/// <summary>The logical screen, origin bottom left. The window scales it; nothing here depends on the window.</summary>
public static class Screen
{
    public static readonly Vector2 Portrait = new(1080f, 1920f);

    public static Vector2 Size { get; private set; } = Portrait;

    /// <summary>The most pictures a second that the game wants drawn; 0 leaves it to the display.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>Whether the display is kept from sleeping.</summary>
    public static bool StaysAwake { get; set; }

    internal static void Reset(Vector2 size) => (Size, TargetFrameRate, StaysAwake) = (size, 0, false);
}
