/*
 * Builds games with fixed content and offers the steps that bring them to a given point. Create
 * only launches, OpenMenu opens the game and waits for the level, and StartRun begins a run from
 * there. The extensions return the game, so the steps can be chained in that order.
 */
using BRASK._Scripts.StateMachine;

namespace TurfToss.Tests.Game.Run;

/// <summary>
/// The real game scene and player, on round-numbered tuning and five bare levels, so that rebalancing breaks no test.
/// </summary>
public static class PlainRun
{
    /// <summary>
    /// Scene files, list paths and names are all made from this array, so its order is the order of
    /// the levels.
    /// </summary>
    public static readonly string[] Levels = ["a", "b", "c", "d", "e"];

    public static PlayerStateMachine Player => PlayerStateMachine.Instance;

    /// <summary>Launches with nothing open yet. Every level holds the given objects.</summary>
    public static TestGame Create(string objects = "[]") => new(
    [
        .. Levels.Select(name => ($"scenes/{name}.yaml", $"objects: {objects}")),
        ("data/levels.yaml", $$"""
            type: ObjectCollection
            Value: [{{string.Join(", ", Levels.Select(name => "scenes/" + name))}}]
            objectsName: [{{string.Join(", ", Levels)}}]
            """),
        ("data/player-settings.yaml", """
            { type: PlayerSettings, moveSpeed: 5, levelProgressionData: [[0, 10]], evolveLevels: [5, 10, 20] }
            """),
        ("data/fire-data.yaml", """
            type: FireData
            saveKey: Fire
            throwDetectAnimationNormalizedTime: 0.5
            maxRate: 4
            maxRange: 50
            rateIncrementalData: data/upgrades/rate
            rangeIncrementalData: data/upgrades/range
            """),
        Upgrade("rate", "0.5"), Upgrade("range", "2"), Upgrade("level", "25"),
    ]);

    public static TestGame AtMenu(string objects = "[]") => Create(objects).OpenMenu();

    public static TestGame OpenMenu(this TestGame game)
    {
        game.Engine.Open();
        return game.AwaitLevel();
    }

    public static TestGame AwaitLevel(this TestGame game)
    {
        // Right after a change is requested the old player can still be alive and would satisfy
        // the wait below, so two frames pass first.
        game.Step(2);
        game.AdvanceUntil(() => Player.IsAlive() && Player._currentState is not null);
        return game;
    }

    public static TestGame StartRun(this TestGame game)
    {
        // Starts through the manager and not by a tap, so it also works where no start button can
        // be pressed.
        GameManager.Instance.StartGame();
        game.Step();
        return game;
    }

    public static IncrementalData UpgradeData(string name) => ContentLibrary.Load<IncrementalData>("data/upgrades/" + name);

    /// <summary>
    /// The value curve has a single key, so each purchase adds the same amount: two of rate add 2 *
    /// 0.5 = 1. The price runs from 10 at key 0 to 100 at key 9.
    /// </summary>
    private static (string, string) Upgrade(string name, string value) => ($"data/upgrades/{name}.yaml",
        $"{{ type: IncrementalData, valueIncreaseCurve: [[0, {value}]], priceIncreaseCurve: [[0, 10], [9, 100]] }}");
}
