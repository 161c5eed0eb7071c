namespace TurfToss.Platform.Input;

/// <summary>The keyboard, as it stands in this frame.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> held = [];
    private static readonly HashSet<Key> wentDown = [];

    public static string TypedText { get; internal set; } = "";

    /// <summary>The field being typed in. While there is one, letters, arrows and the space bar are not hotkeys.</summary>
    internal static EngineObject? Focus { get; set; }

    internal static bool AnyWentDown => wentDown.Count > 0;

    public static bool WentDown(Key key) => wentDown.Contains(key);

    public static bool IsHeld(Key key) => held.Contains(key);

    /// <summary>-1, 0 or 1 on the axis "Horizontal" or "Vertical", from the arrow keys and WASD.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Either(Key.RightArrow, Key.D) - Either(Key.LeftArrow, Key.A),
        "Vertical" => Either(Key.UpArrow, Key.W) - Either(Key.DownArrow, Key.S),
        _ => throw new ArgumentException($"There is no input axis named '{name}'.", nameof(name)),
    };

    internal static void Reset()
    {
        held.Clear();
        Focus = null;
        BeginFrame();
    }

    internal static void BeginFrame()
    {
        wentDown.Clear();
        TypedText = "";
    }

    internal static void SetKey(Key key, bool isDown)
    {
        if (!isDown)
            held.Remove(key);
        else if (!IsTyping(key) && held.Add(key))
            wentDown.Add(key);
    }

    private static bool IsTyping(Key key) =>
        Focus is not null && !IsHeld(Key.Control)
            && key is not (Key.Enter or Key.Escape or Key.Backspace or Key.Shift or Key.Control);

    private static float Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1f : 0f;
}
