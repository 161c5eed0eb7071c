/*
 * Runs tweens on a single box, or on a material, by stepping game time and comparing the values
 * reached. Most tests stop partway or one step short of the end, because start values, easing and
 * the moment of completion show only there. Box looks the object up again at each use, so it also
 * works after a relaunch.
 */
namespace TurfToss.Tests.Platform.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly TestGame game = TestGame.WithScene("objects: [{ name: Box, position: [1, 2, 3] }]");

    private Transform Box => game.Object("Box").Transform;

    public void Dispose() => game.Dispose();

    [Fact]
    public void StartsAfterTheCallAndReadsItsStartAfterTheDelay()
    {
        Box.TweenScale(new Vector3(10f), 0f);
        Box.TweenX(4f, 1f).Relative().WithDelay(0.5f);
        // Even a tween without duration changes nothing inside the call.
        Assert.Equal(Vector3.One, Box.LocalScale);

        game.Advance(0.25);
        // Moved while the delay still runs, so X starts from 10 and not from 1. Half a second into
        // the tween the default ease has covered three quarters of 4, which gives 13.
        Box.Position = new Vector3(10f, 7f, 8f);
        game.Advance(0.75);

        Assert.Equal(new Vector3(10f), Box.LocalScale);
        Near.Equal(new Vector3(13f, 7f, 8f), Box.Position);
    }

    [Fact]
    public void ASpeedSetsTheDurationAndCompletionComesOnce()
    {
        int completions = 0;
        // AtSpeed turns 25 into units per second: 50 units take 2 seconds, or 120 steps, and Z
        // goes from 3 to 53.
        var flight = Box.TweenZ(50f, 25f).Relative().AtSpeed().WithEase(Ease.Linear).WhenDone(() => completions++);

        game.Step(119);
        Assert.True(flight.IsRunning);
        game.Step();
        Assert.False(flight.IsRunning);
        game.Step(5);

        Assert.Equal((1, 53f), (completions, Box.Position.Z));
    }

    [Fact]
    public void ABackAndForthTweenSwingsForeverEvenWhenAskedToComplete()
    {
        Box.TweenX(4f, 1f).Relative().WithEase(Ease.Linear).WithLoops(Tween.Forever, LoopMode.BackAndForth);
        Box.CompleteTweens();
        // X swings between 1 and 5, one second each way. After 101 full legs it stands at 5, and a
        // quarter of the way back brings it to 4.
        game.Advance(101.25);
        Assert.Equal(4f, Box.Position.X, 0.001f);
    }

    [Theory]
    [InlineData("complete", 9f)]
    [InlineData("kill", 1f)]
    [InlineData("destroy", 1f)]
    public void EndingEarlyCallsNothing(string how, float x)
    {
        // Held in a local, as the destroy case removes the object that the property would look up.
        var box = Box;
        box.TweenX(9f, 1f).WhenUpdated(() => Log.Error("updated")).WhenDone(() => Log.Error("completed"));
        Action end = how switch { "complete" => box.CompleteTweens, "kill" => box.KillTweens, _ => box.SceneObject.DestroyNow };
        end();
        game.Advance(2);
        Assert.Equal(x, box.Position.X);
    }

    [Fact]
    public void PunchesAndShakesLeaveAndComeBack()
    {
        Box.PunchScale(new Vector3(0.5f), 0.3f, swingsPerSecond: 1, rebound: 0.1f).WithEase(Ease.InOutBounce);
        Box.ShakePosition(0.3f, strength: 10f);
        game.Advance(0.1);
        // The punch is at its full 0.5 after 0.1 seconds, so the scale is 1.5.
        Near.Equal(new Vector3(1.5f), Box.LocalScale);
        Assert.True(Vector3.Distance(Box.Position, new Vector3(1f, 2f, 3f)) > 5f);

        game.Advance(0.2);
        // Compared exactly: both must restore the start value itself, with no rounding left over.
        Assert.Equal((Vector3.One, new Vector3(1f, 2f, 3f)), (Box.LocalScale, Box.Position));
    }

    [Fact]
    public void AShakeTakesTheSameCourseAtEveryLaunch()
    {
        var first = PlaceInMidShake();
        game.Relaunch();
        // Opening the scene again puts the box back at its first place, so both shakes start
        // alike.
        game.Engine.Open("test");

        Assert.Equal(first, PlaceInMidShake());

        Vector3 PlaceInMidShake()
        {
            Box.ShakePosition(1f, strength: 1f);
            game.Advance(0.5);
            return Box.Position;
        }
    }

    [Fact]
    public void AnotherComponentOfTheObjectIsAnotherTarget()
    {
        var flight = Box.TweenX(9f, 1f);

        // Tweens belong to the component they were started on. Killing those of the collider
        // leaves the transform's alone.
        Box.SceneObject.Add<BoxCollider>().KillTweens();

        Assert.True(flight.IsRunning);
    }

    [Theory]
    [InlineData(TurnMode.Shortest, 355f)]
    [InlineData(TurnMode.FullWay, 175f)]
    public void TurnsGoTheNearWayUnlessToldOtherwise(TurnMode mode, float halfway)
    {
        // From 0 to 350 the near way is 10 degrees backwards, so halfway is -5, read as 355. The
        // full way is at 175.
        Box.TweenRotation(new Vector3(0f, 350f, 0f), 1f, mode).WithEase(Ease.Linear);
        game.Advance(0.5);
        Assert.Equal(halfway, Box.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void TwoFlashesInOneFrameStillReturnToTheOwnColour()
    {
        var material = new Material { Color = Color.Black };
        for (int hit = 0; hit < 2; hit++)
        {
            // Brings the material back to black before the second flash. A reversed tween ends at
            // the colour it finds, so without this it would end at white.
            material.CompleteTweens();
            material.TweenColor(Color.White, 0.2f).Reversed();
        }
        Assert.Equal(Color.White, material.Color);
        game.Advance(0.2);
        Assert.Equal(Color.Black, material.Color);
    }

    [Fact]
    public void EveryEaseRunsFrom0To1WithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0f, ease.Evaluate(0f), 1e-5f);
            for (int i = 0; i < 1000; i++)
                Assert.Equal(ease.Evaluate(i / 1000f), ease.Evaluate((i + 1) / 1000f), 0.01f);
        }
    }
}
