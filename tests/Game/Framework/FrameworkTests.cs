/*
 * Checks the shared building blocks of the game: object pool, singletons, registered assets,
 * delayed calls, scale punches and interval timer. A test builds a scene from text or starts an
 * empty game, then moves time on with Step or Advance, so effects are checked at known frames. The
 * two tests of registered assets use TracingAsset, which logs a line for each callback, and
 * compare or count those lines.
 */
using BraskGames.Extensions;

namespace TurfToss.Tests.Game.Framework;

public class FrameworkTests
{
    [Fact]
    public void APoolHandsOutIdleMembersInOrderGrowsAndOutlivesItsScene()
    {
        using var game = TestGame.WithScene("""
            objects:
              - name: Pools
                components:
                  - ObjectPool: { ExamplePool: { referenceComponent: templates/member, poolSize: 2 } }
            """, ("templates/member.yaml", "name: Member"), ("scenes/other.yaml", "objects: []"));
        var pool = ObjectPool.Instance.ExamplePool;
        // Copied before the first Get, so that it holds just the two members made in advance.
        var madeInAdvance = ObjectPool.Instance.Transform.Children.ToArray();
        Assert.DoesNotContain(madeInAdvance, member => member.SceneObject.IsActive);

        // The pool has two members, so the third call makes it grow.
        Transform[] taken = [pool.Get(), pool.Get(), pool.Get()];
        taken[1].Position = Vector3.One;
        taken[1].SceneObject.SetActive(false);
        game.Engine.Open("other");

        Assert.Equal(madeInAdvance, taken[..2]);
        // The other two are still active, so the idle one comes back instead of a fourth being
        // made. Get activates it but leaves its position alone.
        Assert.Same(taken[1], pool.Get());
        Assert.Equal((Vector3.One, true, 3), (taken[1].Position, taken[1].SceneObject.IsActiveInScene, pool.generic.Count));
    }

    [Fact]
    public void ASingletonIsFoundOnlyWhileActiveAndFoundAnewAfterItsScene()
    {
        using var game = TestGame.WithScene("objects: [{ name: Confetti, active: false, components: [ConfettiManager] }]");
        // The failed lookup must not be remembered, since the same property has to find the object
        // once it is active.
        Assert.Null(ConfettiManager.Instance);
        game.Object("Confetti").SetActive(true);
        var first = ConfettiManager.Instance;

        game.Engine.Open("test");
        // Opening the scene again builds a new, inactive object, which needs activating like the
        // first.
        game.Object("Confetti").SetActive(true);

        Assert.False(first.IsAlive());
        Assert.Same(game.Get<ConfettiManager>("Confetti"), ConfettiManager.Instance);
    }

    [Fact]
    public void RegisteredAssetsHearOfTheSceneInListOrderAndTickAtTheirOwnInterval()
    {
        // The null entry must be skipped without disturbing its neighbours.
        using var game = TestGame.WithScene(
            "objects: [{ name: Registry, components: [{ SOProMono: { SoProData: { ScriptableObjectPros: [a, null, b] } } }] }]",
            ("a.yaml", "{ type: TracingAsset, OnUpdateInterval: 1 }"), ("b.yaml", "type: TracingAsset"));

        game.Advance(seconds: 1.5);
        Assert.True(ContentLibrary.Load<TracingAsset>("b").IsSOPro);
        Assert.False(new TracingAsset().IsSOPro);
        game.Engine.SetFocus(false);
        game.Engine.Dispose();

        // In 1.5 seconds an interval of 1 gives two updates, one right after the start and one a
        // second later. Asset b keeps its default interval and gets none. Start and first update
        // run asset by asset, while awake, focus, quit and disable each pass through the whole
        // list.
        Assert.Equal(
            "a awake, b awake, a start, a update, b start, a update, "
            + "a focus False, b focus False, a quit, b quit, a disable, b disable",
            string.Join(", ", game.LogLines.Where(line => line is ['a' or 'b', ' ', ..])));
    }

    [Fact]
    public void AnAssetListedTwiceTicksTwiceAFrameAtIntervalZeroUntilItsIntervalTurnsNegative()
    {
        using var game = TestGame.WithScene(
            "objects: [{ name: Registry, components: [{ SOProMono: { SoProData: { ScriptableObjectPros: [a, a] } } }] }]",
            ("a.yaml", "{ type: TracingAsset, OnUpdateInterval: 0 }"));
        int Updates() => game.LogLines.Count(line => line == "a update");

        game.Step();
        Assert.Equal(2, Updates());
        game.Step(3);
        // Two entries tick in each of 1 + 3 frames, which makes 8.
        Assert.Equal(8, Updates());
        ContentLibrary.Load<TracingAsset>("a").OnUpdateInterval = -1f;
        game.Step(3);

        Assert.Equal(8, Updates());
    }

    [Fact]
    public void ADelayedCallWaitsInGameTimeAndDiesWithItsHost()
    {
        using var game = new TestGame();
        var (kept, dropped) = (SceneObject.Create("Kept"), SceneObject.Create("Dropped"));
        var ran = new List<string>();
        kept.Transform.CallWithDelay(() => ran.Add("kept"), 1f);
        dropped.Transform.CallWithDelay(() => ran.Add("dropped"), 1f);
        // Switching the host off ends its pending call, and switching it on again does not bring
        // the call back.
        dropped.SetActive(false);
        dropped.SetActive(true);

        // At half speed a delay of 1 needs 2 seconds: after 1.9 the game clock stands at 0.95,
        // after 2.1 at 1.05.
        GameTime.Scale = 0.5f;
        game.Advance(seconds: 1.9);
        Assert.Empty(ran);
        game.Advance(seconds: 0.2);

        Assert.Equal(["kept"], ran);
    }

    [Fact]
    public void PunchesInQuickSuccessionLeaveTheScaleAsItWas()
    {
        using var game = new TestGame();
        var punched = SceneObject.Create("Punched").Transform;
        float largest = 0f;

        for (int frame = 0; frame < 30; frame++)
        {
            // Six punches start 5 frames apart. If each took the enlarged scale as its rest size,
            // the scale would climb past the bound and not return to one.
            if (frame % 5 == 0)
                punched.BoingEffect();
            game.Step();
            largest = Math.Max(largest, punched.LocalScale.X);
        }
        game.Advance(seconds: 0.3);

        Assert.InRange(largest, 1.05f, 1.25f);
        Assert.Equal(Vector3.One, punched.LocalScale);
    }

    [Fact]
    public void AnIntervalFiresOnceItsPeriodHasBeenExceeded()
    {
        using var game = new TestGame();
        var interval = new Interval();
        var firedAt = new List<long>();
        interval.OnCompleted += () => firedAt.Add(GameTime.FrameCount);

        for (int frame = 0; frame < 100; frame++)
        {
            game.Step();
            interval.Tick(1f);
        }

        // A frame lasts a sixtieth of a second, so 60 frames only reach the period and the 61st
        // exceeds it. The loop ends before a second period could pass.
        Assert.Equal([61], firedAt);
    }
}

/// <summary>
/// Logs its name and the callback for each call. The name comes from the asset's file, as with
/// a.yaml, and the tests match the exact wording.
/// </summary>
public sealed class TracingAsset : ScriptableObjectPRO
{
    public override void OnAwake() => Log.Info($"{Name} awake");

    public override void OnStart() => Log.Info($"{Name} start");

    public override void OnUpdate() => Log.Info($"{Name} update");

    public override void OnApplicationFocusChanged(bool focus) => Log.Info($"{Name} focus {focus}");

    public override void OnApplicationQuit() => Log.Info($"{Name} quit");

    public override void OnDisable() => Log.Info($"{Name} disable");
}
