/*
 * Drives buttons, a scroll view, a slider and a text field through simulated pointer and key
 * input, and checks what reacts. WithElements puts the given children on a screen canvas and adds
 * an inactive cover above it. Tap, Drag and Press give whole gestures; tests that need a press and
 * release inside one frame feed the engine's input directly and then step, since input is seen
 * only when a frame runs.
 */
namespace TurfToss.Tests.Platform.UI;

public class PointerTests
{
    /// <summary>
    /// Elements without a position sit here, and other positions count from here.
    /// </summary>
    private static readonly Vector2 Centre = new(540f, 960f);

    private static TestGame WithElements(string children) => TestGame.WithScene($$"""
        objects:
          - name: Canvas
            components: [ScreenCanvas, CanvasGroup]
            children: [{{children}}]
          - name: Cover
            active: false
            components: [{ ScreenCanvas: { sortOrder: 1 } }, { UiRect: { size: 2000, blocksPointer: true } }]
        """);

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("locked", 0)]
    [InlineData("group locked", 0)]
    [InlineData("group lets through", 0)]
    [InlineData("covered", 0)]
    [InlineData("scaled away", 0)]
    public void AButtonClicksOnlyWhenItCanBeReached(string obstacle, int expected)
    {
        using var game = WithElements("{ name: Go, position: [200, -300, 0], components: [{ Image: { size: 100 } }, Button] }");
        var button = game.Get<Button>("Go");
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        button.Interactable = obstacle != "locked";
        // A scale of zero leaves the button no area to hit.
        button.Transform.LocalScale = new Vector3(obstacle == "scaled away" ? 0f : 1f);
        game.Get<CanvasGroup>("Canvas").Interactable = obstacle != "group locked";
        game.Get<CanvasGroup>("Canvas").BlocksPointer = obstacle != "group lets through";
        game.Object("Cover").SetActive(obstacle == "covered");

        // The button's centre is at (200, -300) from the middle and it reaches 50 each way. The
        // tap lands 45 off on both axes, just inside the corner.
        game.Tap(Centre + new Vector2(245f, -345f));

        Assert.Equal(expected, clicks);
        Assert.Equal(expected == 1, button.IsReachable);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void SlidingOffCancelsAClickUnlessItFiredOnThePress(bool firesOnPress, int expected)
    {
        using var game = WithElements("{ name: Go, components: [{ UiRect: { size: 100 } }, Button] }");
        int clicks = 0;
        game.Get<Button>("Go").FiresOnPress = firesOnPress;
        game.Get<Button>("Go").OnClick.AddListener(() => clicks++);

        // The button ends 50 from its centre, so a slide of 200 lets go well outside it.
        game.Drag(Centre, new Vector2(200f, 0f));

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void AQuickClickThatClosesItsButtonStillLandedOnTheInterface()
    {
        using var game = WithElements("{ name: Go, components: [{ UiRect: { size: 100 } }, Button] }");
        var button = game.Get<Button>("Go");
        button.OnClick.AddListener(() => button.SceneObject.SetActive(false));
        game.Engine.Input.MovePointer(Centre);
        game.Step();
        Assert.True(UiPointer.IsOverInterface);

        // Pressed and let go between two frames: the button closes before the frame's hooks can ask.
        game.Engine.Input.PressPointer();
        game.Engine.Input.ReleasePointer();
        game.Step();
        Assert.True(Pointer.WentDown && !button.SceneObject.IsActive);
        // The answer for this frame still stands although the button has closed. Only the next
        // step finds nothing under the pointer.
        Assert.True(UiPointer.IsOverInterface);

        game.Step();
        Assert.False(UiPointer.IsOverInterface);
    }

    [Fact]
    public void AScrollViewTakesOverDragsAndHidesWhatIsOutsideIt()
    {
        using var game = WithElements("""
            { name: View, components: [{ UiRect: { size: 200 } }, { ScrollView: { content: ./List } }], children: [
                { name: List, components: [UiRect, { Layout: { cell: [200, 100], fitsSize: true } }], children: [
                    { name: Row, repeat: { count: 6 }, components: [{ Image: { size: [200, 100] } }, Button] }] }] }
            """);
        var view = game.Get<ScrollView>("View");
        var rows = game.Object("List").GetAllInChildren<Button>();
        int clicks = 0;
        rows[1].OnClick.AddListener(() => clicks++);
        game.Step();
        // Six rows of 100 make a list of 600 in a view of 200, so only the first two can be
        // reached at the start.
        Assert.Equal([true, true, false, false, false, false], rows.Select(row => row.IsReachable));

        // Starts on the second row, whose click must not fire once the press has become a scroll.
        // Moving 40 of the 400 that the list can travel takes the position from 1 to 0.9.
        game.Drag(Centre - new Vector2(0f, 50f), new Vector2(0f, 40f));
        Assert.Equal(0, clicks);
        Assert.Equal(0.9f, view.VerticalPosition, 0.001f);
        float[] heights = [.. Drawing.Collect(null).ScreenQuads.Vertices.ToArray().Select(corner => corner.Position.Y)];
        // Three rows now show, two of them in part. Their corners are cut to the view, 100 above
        // and below 960.
        Assert.Equal((3 * 4, 860f, 1060f), (heights.Length, MathF.Round(heights.Min()), MathF.Round(heights.Max())));

        // Far more than the list can travel, so it has to stop at its end with the last row in
        // view.
        game.Engine.Input.Scroll(-50f);
        game.Step();
        Assert.True(rows[^1].IsReachable);
    }

    [Fact]
    public void ASliderFollowsADragAndStopsAtItsEnd()
    {
        using var game = WithElements(
            "{ template: templates/ui/kit/slider, components: [{ Slider: { minValue: 10, maxValue: 30 } }] }");
        var values = new List<float>();
        game.Get<Slider>("Slider").OnValueChanged.AddListener(values.Add);

        game.Drag(Centre, new Vector2(500f, 300f));

        // The press at the middle gives 20, halfway from 10 to 30, and the drag runs past the end
        // and gives 30. The handle stops 300 from the middle, and the upward part of the drag has
        // no effect.
        Assert.Equal([20f, 30f], values);
        Assert.Equal(840f, game.Object("Handle").Transform.Position.X);
    }

    [Fact]
    public void AFieldTakesKeysOnlyWhileItHasTheFocus()
    {
        using var game = WithElements("{ template: templates/ui/kit/input-field }");
        // Typed before the field has been tapped, so this 9 must not show up.
        game.Engine.Input.Type("9");
        game.Step();
        game.Tap("InputField");
        game.Engine.Input.Type("-123");
        game.Step();
        game.Press(Key.Backspace);
        // A tap away from the field takes the focus, so the 7 that follows is lost. What remains
        // is -123 less the deleted 3.
        game.Tap(Vector2.Zero);
        game.Engine.Input.Type("7");
        game.Step();

        Assert.Equal("-12", game.Get<InputField>("InputField").Text);
        Assert.Equal("-12", game.Get<Label>("InputField/Text").Text);
    }
}
