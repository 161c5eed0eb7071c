namespace TurfToss.Tests.Platform.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly TestGame game = TestGame.WithScene("objects: [{ name: Box, position: [1, 2, 3] }]");

    private Transform Box => game.Object("Box").Transform;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Starts_after_the_call_and_reads_its_start_after_the_delay()
    {
        Box.TweenScale(new Vector3(10f), 0f);
        Box.TweenX(4f, 1f).Relative().WithDelay(0.5f);
        Assert.Equal(Vector3.One, Box.LocalScale);

        game.Advance(0.25);
        Box.Position = new Vector3(10f, 7f, 8f);
        game.Advance(0.75);

        Assert.Equal(new Vector3(10f), Box.LocalScale);
        Near.Equal(new Vector3(13f, 7f, 8f), Box.Position);
    }

    [Fact]
    public void A_speed_sets_the_duration_and_completion_comes_once()
    {
        int completions = 0;
        var flight = Box.TweenZ(50f, 25f).Relative().AtSpeed().WithEase(Ease.Linear).WhenDone(() => completions++);

        game.Step(119);
        Assert.True(flight.IsRunning);
        game.Step();
        Assert.False(flight.IsRunning);
        game.Step(5);

        Assert.Equal((1, 53f), (completions, Box.Position.Z));
    }

    [Fact]
    public void A_yoyo_swings_forever_even_when_asked_to_complete()
    {
        Box.TweenX(4f, 1f).Relative().WithEase(Ease.Linear).WithLoops(Tween.Forever, LoopMode.BackAndForth);
        Box.CompleteTweens();
        game.Advance(101.25);
        Assert.Equal(4f, Box.Position.X, 0.001f);
    }

    [Theory]
    [InlineData("complete", 9f)]
    [InlineData("kill", 1f)]
    [InlineData("destroy", 1f)]
    public void Ending_early_calls_nothing(string how, float x)
    {
        var box = Box;
        box.TweenX(9f, 1f).WhenUpdated(() => Log.Error("updated")).WhenDone(() => Log.Error("completed"));
        Action end = how switch { "complete" => box.CompleteTweens, "kill" => box.KillTweens, _ => box.SceneObject.DestroyNow };
        end();
        game.Advance(2);
        Assert.Equal(x, box.Position.X);
    }

    [Fact]
    public void Punches_and_shakes_leave_and_come_back()
    {
        Box.PunchScale(new Vector3(0.5f), 0.3f, swingsPerSecond: 1, rebound: 0.1f).WithEase(Ease.InOutBounce);
        Box.ShakePosition(0.3f, strength: 10f);
        game.Advance(0.1);
        Near.Equal(new Vector3(1.5f), Box.LocalScale);
        Assert.True(Vector3.Distance(Box.Position, new Vector3(1f, 2f, 3f)) > 5f);

        game.Advance(0.2);
        Assert.Equal((Vector3.One, new Vector3(1f, 2f, 3f)), (Box.LocalScale, Box.Position));
    }

    [Theory]
    [InlineData(TurnMode.Shortest, 355f)]
    [InlineData(TurnMode.FullWay, 175f)]
    public void Turns_go_the_near_way_unless_told_otherwise(TurnMode mode, float halfway)
    {
        Box.TweenRotation(new Vector3(0f, 350f, 0f), 1f, mode).WithEase(Ease.Linear);
        game.Advance(0.5);
        Assert.Equal(halfway, Box.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void Two_flashes_in_one_frame_still_return_to_the_own_colour()
    {
        var material = new Material { Color = Color.Black };
        for (int hit = 0; hit < 2; hit++)
        {
            material.CompleteTweens();
            material.TweenColor(Color.White, 0.2f).Reversed();
        }
        Assert.Equal(Color.White, material.Color);
        game.Advance(0.2);
        Assert.Equal(Color.Black, material.Color);
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0f, ease.Evaluate(0f), 1e-5f);
            for (int i = 0; i < 1000; i++)
                Assert.Equal(ease.Evaluate(i / 1000f), ease.Evaluate((i + 1) / 1000f), 0.01f);
        }
    }
}
