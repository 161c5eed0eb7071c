/*
 * Checks when lifecycle hooks run and what waking, hiding, destruction or failure does to them.
 * Each test loads a parent with a child and one inactive object, all carrying a probe that logs
 * its hooks; Probe.Trace runs an action and returns the hooks logged meanwhile as one string. A
 * probe's Reaction receives the hook's name, which lets a test change the scene in the middle of a
 * hook.
 */
namespace TurfToss.Tests.Platform.Scenes;

public class LifecycleTests
{
    private const string Family = """
        objects:
          - name: A
            components: [Probe]
            children: [{ name: B, components: [Probe] }]
          - { name: Asleep, active: false, components: [Probe] }
        """;

    [Fact]
    public void HooksRunInOrderFromLoadToQuit()
    {
        using var game = new TestGame(("scenes/test.yaml", Family));

        Assert.Equal("A.Created B.Created A.Enabled B.Enabled", Probe.Trace(() => game.Engine.Open("test")));
        // The first frame runs Started and no physics step; the second has the step and no
        // Started.
        Assert.Equal("A.Started B.Started A.Frame B.Frame A.Late B.Late", Probe.Trace(() => game.Step(), true));
        Assert.Equal("A.Step B.Step A.Frame B.Frame A.Late B.Late", Probe.Trace(() => game.Step(), true));
        Assert.Equal("A.FocusFalse B.FocusFalse", Probe.Trace(() => game.Engine.SetFocus(false)));
        Assert.Equal("A.Quit B.Quit A.Disabled B.Disabled A.Destroyed B.Destroyed", Probe.Trace(game.Engine.Dispose));
    }

    [Fact]
    public void PhysicsStepsFiftyTimesInASecondOfGameTime()
    {
        using var game = TestGame.WithScene(Family);

        game.Advance(1);
        GameTime.Scale = 0f;
        game.Advance(1);

        // The fifty steps come from the first second; at scale 0 the other adds none.
        Assert.Equal(50, game.LogLines.Count(line => line == "A.Step"));
    }

    [Fact]
    public void AnObjectWokenMidFrameStartsBeforeItsFirstFrameHookAndOnlyOnce()
    {
        using var game = TestGame.WithScene(Family);
        var asleep = game.Object("Asleep");
        // A's Frame hook wakes the object; testing its current state first keeps A's later hooks
        // from hiding it again.
        game.Get<Probe>("A").Reaction = hook => asleep.SetActive(asleep.IsActive || hook == "Frame");

        game.Step(2);

        Assert.Equal(
            ["Asleep.Created", "Asleep.Enabled", "Asleep.Started"],
            game.LogLines.Where(line => line.StartsWith("Asleep")).Take(3));
        Assert.Equal("Asleep.Disabled Asleep.Enabled", Probe.Trace(() =>
        {
            asleep.SetActive(false);
            asleep.SetActive(true);
            game.Step();
        }));
    }

    [Fact]
    public void AnObjectThatHidesItselfAtCreationLeavesItsChildrenWaiting()
    {
        using var game = TestGame.WithScene(Family);
        var asleep = game.Get<Probe>("Asleep");
        SceneObject.Create("Child", asleep.Transform).Add<Probe>();
        // Hides the object in its own Created hook, so its Enabled and the child's Created have to
        // wait. The second activation does not repeat Created, and the other hooks leave the
        // object active.
        asleep.Reaction = hook => asleep.SceneObject.SetActive(hook != "Created");

        Assert.Equal("Asleep.Created", Probe.Trace(() => asleep.SceneObject.SetActive(true)));
        Assert.Equal("Child.Created Asleep.Enabled Child.Enabled", Probe.Trace(() => asleep.SceneObject.SetActive(true)));
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndHappensOnce()
    {
        using var game = TestGame.WithScene(Family);
        game.Step();
        var (parent, child) = (game.Object("A"), game.Get<Probe>("B"));

        parent.Destroy();
        parent.Destroy();
        child.SceneObject.Destroy();
        game.Object("Asleep").Destroy();

        // Destroy only marks objects until the next step. Repeated requests, and the child's own,
        // must not double any hook; the sleeping object was never created, so it vanishes without
        // hooks.
        Assert.True(child.IsAlive() && child.SceneObject.AwaitsDestruction);
        Assert.Equal("A.Disabled B.Disabled A.Destroyed B.Destroyed", Probe.Trace(() => game.Step()));
        Assert.False(parent.IsAlive() || child.IsAlive() || child.Transform.IsAlive());
        Assert.Null(Stage.Find<Probe>());
        Assert.Empty(Stage.AllObjects);
    }

    [Theory]
    [InlineData("Disabled")]
    [InlineData("Destroyed")]
    public void AChildLetGoByADyingParentIsNotLeftHalfAlive(string when)
    {
        using var game = TestGame.WithScene(Family);
        var (parent, child) = (game.Get<Probe>("A"), game.Get<Probe>("B"));
        // Detaches the child during the hook under test; in other hooks it sets the parent the
        // child already has. The child must still die with the parent, with its hooks in the usual
        // order.
        parent.Reaction = hook => child.Transform.SetParent(hook == when ? null : child.Transform.Parent);

        Assert.Equal("A.Disabled B.Disabled A.Destroyed B.Destroyed", Probe.Trace(parent.SceneObject.DestroyNow));
        Assert.False(child.IsAlive());
        Assert.Equal("Asleep", Assert.Single(Stage.AllObjects).Name);
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn()
    {
        using var game = TestGame.WithScene(Family);
        game.Get<Probe>("A").failIn = "Frame";

        // The failing object still gets its Late hook, and the error is logged once.
        Assert.EndsWith("A.Frame B.Frame A.Late B.Late", Probe.Trace(() => game.Step(), true));
        Assert.Equal(1, game.ExpectError("A failed on purpose"));
    }

    [Fact]
    public void FindSkipsInactiveObjectsButSeesThoseNotYetCreated()
    {
        using var game = TestGame.WithScene(Family);
        game.Object("A").SetActive(false);
        Assert.Null(Stage.Find<Probe>());

        var asleep = game.Get<Probe>("Asleep");
        var child = SceneObject.Create("Child", asleep.Transform).Add<Probe>();
        List<Probe>? foundAtCreation = null;
        // Keeps only the list found at the first hook, the parent's Created, when the child has
        // not had its own yet.
        asleep.Reaction = _ => foundAtCreation ??= Stage.FindAll<Probe>();
        asleep.SceneObject.SetActive(true);

        Assert.Equal([asleep, child], foundAtCreation);
    }
}
