namespace TurfToss.Platform.Input;

/// <summary>The mouse or the finger, as it stands in this frame.</summary>
public static class Pointer
{
    private static int held;
    private static int wentDown;
    private static int wentUp;
    private static Vector2 previousPosition;

    /// <summary>On the logical screen; it can lie outside while a drag leaves the picture.</summary>
    public static Vector2 Position { get; internal set; }

    public static Vector2 Delta => Position - previousPosition;

    public static float Scroll { get; internal set; }

    public static bool WentDown => (wentDown & Bit(PointerButton.Primary)) != 0;

    /// <summary>Also true in the frame of the press, however short that was.</summary>
    public static bool IsHeld => IsButtonHeld(PointerButton.Primary);

    public static bool WentUp => (wentUp & Bit(PointerButton.Primary)) != 0;

    internal static bool AnyButtonChanged => (wentDown | wentUp) != 0;

    public static bool IsButtonHeld(PointerButton button) => ((held | wentDown) & Bit(button)) != 0;

    internal static void Reset()
    {
        (held, Position) = (0, Vector2.Zero);
        BeginFrame();
    }

    internal static void BeginFrame() => (wentDown, wentUp, Scroll, previousPosition) = (0, 0, 0f, Position);

    internal static void SetButton(PointerButton button, bool isDown)
    {
        int bit = Bit(button);
        if (isDown == ((held & bit) != 0))
            return;
        held ^= bit;
        if (isDown)
            wentDown |= bit;
        else
            wentUp |= bit;
    }

    private static int Bit(PointerButton button) => 1 << (int)button;
}
