/*
 * Checks that input queued between frames is spread over later frames and not collapsed into one.
 * Each test queues everything first and then steps once per expected frame.
 */
namespace TurfToss.Tests.Platform.Input;

public class InputQueueTests
{
    [Fact]
    public void ClicksQuickerThanAFrameAreEachSeenWhereTheyHappened()
    {
        using var game = new TestGame();
        Vector2[] places = [new(10, 10), new(500, 900), new(500, 900)];
        foreach (var place in places)
        {
            game.Engine.Input.MovePointer(place);
            game.Engine.Input.PressPointer();
            game.Engine.Input.ReleasePointer();
        }

        foreach (var place in places)
        {
            game.Step();
            // Press and release share a frame, so all three flags are true at once; the repeated
            // place shows that equal clicks stay separate.
            Assert.Equal((place, true, true, true), (Pointer.Position, Pointer.WentDown, Pointer.IsHeld, Pointer.WentUp));
        }
        game.Step();
        Assert.False(Pointer.WentDown || Pointer.IsHeld || Pointer.WentUp);
    }

    [Fact]
    public void TypingAndEditingKeysKeepTheirOrder()
    {
        using var game = new TestGame();
        game.Engine.Input.Type("ab");
        game.Engine.Input.PressKey(Key.Backspace);
        game.Engine.Input.Type("c");

        // Text and the editing key get separate frames, which preserves their order: type ab,
        // erase, type c.
        foreach (var expected in new[] { ("ab", false), ("", true), ("c", false) })
        {
            game.Step();
            Assert.Equal(expected, (Keyboard.TypedText, Keyboard.WentDown(Key.Backspace)));
        }
    }
}
