/*
 * Follows routines through single frames to pin down when they start, resume and end. The host is
 * a component in a one-object scene, and Probe.Trace gathers its hooks and the logged words into
 * one string, so their order can be compared.
 */
namespace TurfToss.Tests.Platform.Timing;

public sealed class RoutineTests : IDisposable
{
    private readonly TestGame game = TestGame.WithScene("objects: [{ name: A, components: [Probe] }]");

    private Probe Host => game.Get<Probe>("A");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARoutineRunsAtOnceAndResumesAtItsPointOfTheFrame()
    {
        static IEnumerator<Wait> Steps()
        {
            Log.Info("begun");
            yield return Wait.PhysicsStep;
            Log.Info("stepped");
            yield return Wait.EndOfFrame;
            Log.Info("ended");
            yield return Wait.NextFrame;
            Log.Info("next");
        }
        game.Step();

        Assert.Equal("begun", Probe.Trace(() => Host.StartRoutine(Steps())));
        // One frame holds two resumptions: after the physics step but before Frame, then after
        // Late.
        Assert.Equal("A.Step stepped A.Frame A.Late ended", Probe.Trace(() => game.Step(), true));
        Assert.Equal("A.Step A.Frame next A.Late", Probe.Trace(() => game.Step(), true));
    }

    [Fact]
    public void WaitsCountGameTimeAndCanAwaitAnotherRoutine()
    {
        var inner = Host.StartRoutine(Waiting(Wait.Seconds(0.5f)));
        var outer = Host.StartRoutine(Waiting(Wait.For(inner)));
        // At half speed, 0.5 seconds of game time take one second, or 60 steps. The outer routine
        // ends in the same step as the inner one.
        GameTime.Scale = 0.5f;

        game.Step(59);
        Assert.True(inner.IsRunning && outer.IsRunning);
        game.Step();
        Assert.False(inner.IsRunning || outer.IsRunning);
    }

    [Fact]
    public void ARoutineDiesWithItsHostsDeactivationEvenIfThatIsUndoneAtOnce()
    {
        int calls = 0;
        Host.Repeat(() => calls++, 0f, 0.1f);
        // Disabling the component alone stops nothing: calls at 0, 0.1 and 0.2 seconds make 3.
        Host.Enabled = false;
        game.Advance(0.25);
        Assert.Equal(3, calls);

        Host.SceneObject.SetActive(false);
        // Reactivating does not revive the routine; the count of 0 shows it is gone, not paused.
        Host.SceneObject.SetActive(true);
        game.Advance(1);

        Assert.Equal((3, 0), (calls, Routines.Count));
    }

    [Fact]
    public void AFailingRoutineIsLoggedOnceAndEnds()
    {
        // With no interval it would throw in each of the three frames if it went on.
        Host.Repeat(() => throw new InvalidOperationException("tripped"), 0f, 0f);

        game.Step(3);

        Assert.Equal(1, game.ExpectError("tripped"));
    }

    private static IEnumerator<Wait> Waiting(Wait wait)
    {
        yield return wait;
    }
}
