/*
 * Opens the sample scenes by name and works them as a user would, by taps, drags and keys, then
 * compares the texts, positions and log lines they leave. Open loads a scene and runs one frame
 * before a test touches it, while Text and Logged read labels and the log. The waits between
 * inputs are game time, long enough for flights, throws and falls to play out before the checks.
 */
namespace TurfToss.Tests.Game.Kits;

/// <summary>The sample scenes, worked with the pointer and the keys.</summary>
public sealed class SampleSceneTests : IDisposable
{
    private readonly TestGame game = new();

    /// <summary>
    /// Read from the folder, so a scene added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Samples => new(Directory
        .GetFiles(Path.Combine(ContentLibrary.FindFolder(), "scenes", "samples"), "*.yaml")
        .Select(file => Path.GetFileNameWithoutExtension(file)));

    public void Dispose() => game.Dispose();

    // The harness fails the test on any logged error.
    [Theory]
    [MemberData(nameof(Samples))]
    public void RunsAndSurvivesEveryButton(string scene)
    {
        Open(scene);
        game.Advance(3);
        foreach (var button in Stage.FindAll<Button>())
        {
            game.Tap(button.Transform.Position.AsVector2());
            game.Advance(1);
        }
    }

    [Fact]
    public void ThePileFillsInOrderAndThenOnlyWarns()
    {
        Open("money-pile");
        // The very first tap already asks for more pieces than are free, which must only log a
        // line.
        game.Tap("Row");
        Assert.Contains(game.LogLines, line => line.Contains("no free piece"));

        game.Advance(0.7);
        // More rows than the pile can take, so that it fills up and the surplus ends in the second
        // warning.
        for (int i = 0; i < 13; i++)
            game.Tap("Row");
        game.Advance(1.1);

        Assert.Contains(game.LogLines, line => line.Contains("no free slot"));
        var slots = game.Get<MoneyHolder>("Pile").positionPosList;
        Assert.Equal(("1Pos", "[1]Line"), (slots[16].Name, slots[16].Parent!.Name));
        Near.Equal(new Vector3(1.55f, 0.48f, -1.05f), slots[16].Position - slots[0].Position);
        // Every slot holds exactly one piece, arrived at its place and grown to full size, so no
        // two pieces were sent to the same slot.
        Assert.All(slots, slot =>
        {
            Near.Equal(slot.Position, Assert.Single(slot.Children).Position);
            Near.Equal(Vector3.One, slot.Children[0].LocalScale);
        });
    }

    [Fact]
    public void CurrenciesComeBackOnRequestAndEnemiesByThemselves()
    {
        Open("saved-values");
        // Gold rises by 25 a tap and is saved after the first one. The label shows 50 now, but the
        // second tap must be lost after the relaunch and loading must give 25.
        foreach (string button in new[] { "Gold/More", "Diamonds/Less", "Save", "Gold/More", "Roll" })
            game.Tap(button);
        string enemies = Text("Enemies");
        Assert.Equal(["Diamond", "Gold"], Logged("Currency Variable Found: ").Select(line => line.Split(' ')[^1]));
        Assert.Equal("Gold: 50", Text("Gold/Text"));
        Assert.Contains("health", enemies);

        game.Relaunch();
        Open("saved-values");
        // Before Load is tapped gold shows 0, whereas the enemies' text is already the same as
        // before.
        Assert.Equal(("Gold: 0", enemies), (Text("Gold/Text"), Text("Enemies")));
        game.Tap("Load");
        Assert.Equal(("Gold: 25", "Diamonds: -1"), (Text("Gold/Text"), Text("Diamonds/Text")));
    }

    [Fact]
    public void TheAimLineFollowsTheDraggedTargetUntilHidden()
    {
        Open("aim-line");
        var target = game.Object("Target").Transform;
        var line = game.Get<LineRenderer>("AimLine");
        var before = Camera.Main!.WorldToScreen(target.Position);

        // The drag starts 20 pixels off the target's centre. The target must move by exactly the
        // drag and keep that gap, not jump to the pointer.
        game.Drag(before.AsVector2() + new Vector2(20f), new Vector2(-300f, 100f), heldFrames: 3);

        Near.Equal(before + new Vector3(-300f, 100f, 0f), Camera.Main.WorldToScreen(target.Position), 0.1f);
        Near.Equal(target.Position, line.Points[16]);
        // Point 8 is halfway along a quadratic curve, where the ends weigh a quarter each and the
        // control point, at height 7, weighs a half.
        Assert.Equal((line.Points[0].Y + 2f * 7f + target.Position.Y) / 4f, line.Points[8].Y, 0.001f);

        game.Tap("Hide");
        Assert.Empty(line.Points);
        Assert.DoesNotContain(AimLineManager.instance!.sphereList, dot => dot.IsActive);
    }

    [Fact]
    public void GesturesStayWithinTheirLimitsAndASwipeCountsOnce()
    {
        Open("gestures");

        // The pointer is held for three frames, so a swipe reported per frame would show up as
        // extra lines in the exact list below.
        game.Drag(new Vector2(300f, 600f), new Vector2(400f, 200f), heldFrames: 3);
        game.Engine.Input.PressKey(Key.LeftArrow);
        game.Advance(1);

        Assert.Equal(["Swipe Right", "Swipe UP"], Logged("Swipe"));
        Assert.Equal(2.5f, game.Object("Cart").Transform.Position.X);
        Near.Equal(new Vector3(-2.3f, 3.3f, 3.5f), game.Object("Coin").Transform.Position);
    }

    [Fact]
    public void TheSetterStartsBothHandsThrowing()
    {
        Open("hands");
        int releases = 0;
        // The listeners go on before the first tap so that no release is missed.
        foreach (var holder in Stage.FindAll<BRASK._Scripts.AnimationEventHolder>())
            holder.OnEventInvoked.AddListener(_ => releases++);

        game.Tap("Throw");
        game.Advance(0.6);
        game.Tap("Wave");
        game.Advance(2);

        Assert.Equal((2, 2), (Logged("Shooting").Count(), releases));
    }

    [Fact]
    public void TheSpawnerTakesOverCopiedSettings()
    {
        Open("contacts");

        game.Tap("Captions/Right");
        game.Advance(3);

        // One ball lies left and three lie right, matching the side chosen by the tap. Rounding to
        // one decimal ignores small shifts from the physics.
        Assert.Equal(
            [-1.7f, 1.7f, 1.7f, 1.7f],
            Stage.FindAll<RigidBody>().Select(ball => MathF.Round(ball.Transform.Position.X, 1)));
    }

    private void Open(string scene)
    {
        game.Engine.Open(scene);
        game.Step();
    }

    private string Text(string path) => game.Get<Label>(path).Text;

    /// <summary>
    /// Lazy: the log is searched when the result is read, not when this is called.
    /// </summary>
    private IEnumerable<string> Logged(string text) => game.LogLines.Where(line => line.Contains(text));
}
