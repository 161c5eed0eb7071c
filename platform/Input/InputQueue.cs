namespace TurfToss.Platform.Input;

public enum PointerButton { Primary, Secondary, Middle }

/// <summary>
/// The one way in for input, whether it comes from a window, a playtest or a test. Events wait here for the next
/// frame. Positions are on the logical screen.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Entry> entries = [];

    private enum Kind { Move, Button, Scroll, Key, Character }

    public void MovePointer(Vector2 position) => entries.Enqueue(new(Kind.Move, Position: position));

    public void PressPointer(PointerButton button = PointerButton.Primary) =>
        entries.Enqueue(new(Kind.Button, (int)button, IsDown: true));

    public void ReleasePointer(PointerButton button = PointerButton.Primary) =>
        entries.Enqueue(new(Kind.Button, (int)button));

    /// <summary>Notches of the wheel, positive away from the user.</summary>
    public void Scroll(float notches) => entries.Enqueue(new(Kind.Scroll, Position: new Vector2(0f, notches)));

    public void PressKey(Key key) => entries.Enqueue(new(Kind.Key, (int)key, IsDown: true));

    public void ReleaseKey(Key key) => entries.Enqueue(new(Kind.Key, (int)key));

    public void Type(string text)
    {
        foreach (char character in text)
            entries.Enqueue(new(Kind.Character, character));
    }

    internal void DeliverFrame()
    {
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        while (entries.TryPeek(out var entry) && !MustWait(entry))
            Deliver(entries.Dequeue());
    }

    // Whatever follows a press or a release waits a frame, so that each is seen where it happened, and none is lost.
    private static bool MustWait(Entry entry) => entry.Kind switch
    {
        Kind.Move => Pointer.AnyButtonChanged && entry.Position != Pointer.Position,
        Kind.Button => entry.IsDown && Pointer.AnyButtonChanged,
        Kind.Key when !entry.IsDown && (Key)entry.Code == Key.Control => Keyboard.AnyWentDown,
        Kind.Key => entry.IsDown && (Keyboard.WentDown((Key)entry.Code) || Keyboard.TypedText.Length > 0),
        Kind.Character => Keyboard.WentDown(Key.Backspace) || Keyboard.WentDown(Key.Enter),
        _ => false,
    };

    private static void Deliver(Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Move: Pointer.Position = entry.Position; break;
            case Kind.Button: Pointer.SetButton((PointerButton)entry.Code, entry.IsDown); break;
            case Kind.Scroll: Pointer.Scroll += entry.Position.Y; break;
            case Kind.Key: Keyboard.SetKey((Key)entry.Code, entry.IsDown); break;
            case Kind.Character: Keyboard.TypedText += (char)entry.Code; break;
        }
    }

    private readonly record struct Entry(Kind Kind, int Code = 0, bool IsDown = false, Vector2 Position = default);
}
