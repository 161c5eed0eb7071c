using BRASK._Scripts.Fire;
using BRASK._Scripts.StateMachine;

namespace TurfToss.Tests.Game.Track;

/// <summary>The whole game, waiting at the menu of a level that holds only the ground and the given objects.</summary>
public sealed class TestTrack : IDisposable
{
    public TestTrack(params string[] objects)
    {
        string level = "objects:\n  - template: templates/world/base\n"
            + string.Concat(objects.Select(item => $"  - {item}\n"));
        Game = new TestGame(("scenes/levels/level-01.yaml", level), ("scenes/levels/level-02.yaml", level));
        Game.OpenGame(settleSeconds: 0);
        Game.Step(5);
    }

    public static PlayerStateMachine Player => PlayerStateMachine.Instance;

    public TestGame Game { get; }

    public static string At(string template, float x, float z, string more = "") =>
        FormattableString.Invariant($"{{ template: templates/track/{template}, position: [{x}, 0, {z}], {more} }}");

    /// <summary>A row at z 20 of gates written as "kind collection value hit".</summary>
    public static string Row(params string[] gates) => At("gate-row", 0f, 20f, "components: [GateHolder: { gateTypeList: ["
        + string.Join(", ", gates.Select(gate => string.Format(
            "{{ gateType: {0}, gateCollectionType: {1}, value: {2}, hitDamageAmount: {3} }}", gate.Split(' '))))
        + "] }]");

    /// <summary>Starts the run straight down the middle, with throws that reach as far as usual or nowhere.</summary>
    public void Run(bool throwing = true)
    {
        CanvasManager.Instance.TapToPlayButtonClick();
        if (!throwing)
            FireData.Instance.throwDetectAnimationNormalizedTime = 1f;
    }

    /// <summary>Flies thrown objects through the target's place, one after another.</summary>
    public void Hit(Component target, int times = 1)
    {
        var start = target.Transform.Position with { Y = 1.2f } + Directions.Back * 3f;
        for (int i = 0; i < times; i++)
        {
            var thrown = ContentLibrary.Load<SceneObject>("templates/throwables/tier-1-plain")
                .Instantiate(start, Quaternion.Identity);
            thrown.Transform.TweenZ(start.Z + 5f, 0.2f).WithEase(Ease.Linear).WhenDone(thrown.Destroy);
            Game.Advance(0.25);
        }
    }

    public void NextLevel()
    {
        var old = Player;
        LevelManager.Instance.NextLevel();
        Game.AdvanceUntil(() => Player != old && Player.IsAlive());
        Game.Step(5);
    }

    public void Dispose() => Game.Dispose();
}
