/*
 * Checks how levels are chosen, loaded, saved and reported, from the launch through overlapping
 * changes to the events sent to the publisher. Most tests open the plain five-level game at its
 * menu, ask the level manager for a change and then call AwaitLevel, because a change takes frames
 * to finish. Only then do they read the loaded scene or the level label. Level indices count from
 * zero, while the label and SetLevelWithInput count from one.
 */
using BRASK._Scripts.StateMachine;
using BRASK._Scripts.StateMachine.States;
using static TurfToss.Tests.Game.Run.PlainRun;
using Thrown = BRASK._Scripts.Throwable.Throwable;

namespace TurfToss.Tests.Game.Run;

public class LevelFlowTests
{
    private static LevelManager Flow => LevelManager.Instance;

    /// <summary>
    /// Single throws unless exactly one scene besides "game" is loaded, so reading this also checks
    /// that the previous level was unloaded.
    /// </summary>
    private static string LoadedLevel => Stage.LoadedScenes.Single(scene => scene.Name != "game").Name;

    /// <summary>
    /// The start is an index from zero and the end is exclusive: 2 to 5 gives c, d and e. An end of
    /// 99 is cut to the five levels there are, and an end of 0, below the start, falls back to the
    /// whole list.
    /// </summary>
    [Theory]
    [InlineData(2, 5, "cde")]
    [InlineData(3, 99, "de")]
    [InlineData(3, 0, "abcde")]
    public void PastTheListEachSceneOfTheRangeComesOncePerPass(int start, int end, string expected)
    {
        using var game = AtMenu();
        (Flow.shuffledLevelStart, Flow.shuffledLevelEnd) = (start, end);
        // Number 5 is the last entry of the list, so the next change is the first to go past it.
        Flow.SetLevelWithInput(5);
        game.AwaitLevel();
        Assert.Equal("e", LoadedLevel);

        for (int pass = 0; pass < 2; pass++)
        {
            // Select is lazy: the level changes run only when Order enumerates the sequence below.
            // Enumerating it a second time would play further levels.
            var played = expected.Select(_ =>
            {
                Flow.NextLevel();
                game.AwaitLevel();
                return LoadedLevel;
            });
            Assert.Equal(expected, string.Concat(played.Order()));
        }
        // The number keeps counting past the list: with "cde" it is 5 + 2 * 3, so "Level 11".
        Assert.Equal($"Level {5 + 2 * expected.Length}", CanvasManager.Instance.levelText.Text);
    }

    [Fact]
    public void TheNextLaunchBeginsAtTheLevelReached()
    {
        using var game = AtMenu();
        Flow.NextLevel();
        game.AwaitLevel();
        Flow.NextLevel();
        game.AwaitLevel();

        game.Relaunch();
        game.OpenMenu();

        Assert.Equal(("c", "Level 3"), (LoadedLevel, CanvasManager.Instance.levelText.Text));
    }

    [Fact]
    public void ALevelBelowTheFirstIsNeitherReadNorSaved()
    {
        using var game = Create();
        // The bad value must be stored before the menu opens, since that is when the level is
        // read.
        Preferences.SetInt("Level", -4);
        game.OpenMenu();
        var player = Player;
        // With the key gone, its absence at the end proves that none of the three refused requests
        // saved anything.
        Preferences.Delete("Level");

        Flow.PreviousLevel();
        Flow.SetLevelWithInput(0);
        Flow.SetLevelWithInput(int.MinValue);
        game.Step(5);

        Assert.Equal(("a", 0, false, true), (LoadedLevel, Flow.level, Preferences.HasKey("Level"), player.IsAlive()));
    }

    /// <summary>
    /// With 0 frames the three changes fall into one frame; with 1 to 3 they land at different
    /// moments of a load already under way.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void OverlappingLevelChangesInMidRunLeaveNothingOfTheRun(int framesBetween)
    {
        using var game = AtMenu().StartRun();
        GameManager.Instance.fireData.AddExtraRate(2f);
        // Waits for an object in the air, so that there is something of the run to leave behind.
        game.AdvanceUntil(() => Stage.Find<Thrown>() is not null);

        // Number 3 is level c, the restart keeps it and the next one is d, so d is right only if
        // each request counts from the one before, loaded or not.
        Action[] changes = [() => Flow.SetLevelWithInput(3), CanvasManager.Instance.RestartGame, Flow.NextLevel];
        foreach (var change in changes)
        {
            change();
            game.Step(framesBetween);
        }
        // The ten extra frames give a late load from an earlier request time to show itself.
        game.AwaitLevel().Step(10);

        Assert.Equal("d", LoadedLevel);
        Assert.Same(Player, Assert.Single(Stage.FindAll<PlayerStateMachine>()));
        Assert.IsType<IdleState>(Player._currentState);
        Assert.Equal(1, Player.handCount);
        Assert.Empty(Stage.FindAll<Thrown>());
    }

    /// <summary>
    /// Both copies stand at the same place, so the player meets them together. A finish line leaves
    /// the premium level at 0 and a column leaves it at -1.
    /// </summary>
    [Theory]
    [InlineData("{ name: Line, tag: LevelEnd, position: [0, 1, 8], components: [BoxCollider: { isTrigger: true }] }", 0)]
    [InlineData("{ template: templates/track/parts/column, position: [0, 0, 3] }", -1)]
    public void TwoEndingsTouchedAtOnceCompleteTheRunOnce(string ending, int premiumLevel)
    {
        using var game = AtMenu($"[{ending}, {ending}]").StartRun();
        int completions = 0;
        Actions.OnGameCompleted += () => completions++;

        game.AdvanceUntil(() => Player._currentState is FinishState);

        Assert.Equal((1, premiumLevel), (completions, Player.GetPremiumLevel()));
    }

    [Fact]
    public void ALevelListWithNothingToLoadIsAnErrorThatLeavesTheOldScene()
    {
        using var game = AtMenu();

        // Index 1 is the level after a, so the next change meets the empty name. The list is
        // cleared only afterwards, because the two faults have separate messages.
        Flow.sceneCollections!.objectsName[1] = "";
        Flow.NextLevel();
        game.ExpectError("Scene object is null or empty");
        Flow.sceneCollections.Value.Clear();
        Flow.NextLevel();
        game.ExpectError("Couldn't find level in the Level List.");
        game.Step(5);

        Assert.Equal("a", LoadedLevel);
    }

    /// <summary>
    /// The first level owns two pictures for three areas, so the first two areas must differ and
    /// the third has to repeat one. The second level owns none and the settings name no other list,
    /// which gives one error per area, three in all, yet the level still loads.
    /// </summary>
    [Fact]
    public void GroundPicturesAreDealtWithoutRepeatsWhileTheLevelsOwnLast()
    {
        using var game = new TestGame(
            ("scenes/lawns.yaml", """
                objects:
                  - { name: Band, components: [Band] }
                  - { template: templates/grass/field }
                  - { template: templates/grass/area, position: [0, 0, 20], components: [GrassArea: { band: /Band }] }
                  - { template: templates/grass/area, position: [0, 0, 50], components: [GrassArea: { band: /Band }] }
                  - { template: templates/grass/area, position: [0, 0, 80], components: [GrassArea: { band: /Band }] }
                """),
            ("data/levels.yaml", "{ type: ObjectCollection, Value: [scenes/lawns, scenes/lawns], objectsName: [lawns, lawns] }"),
            ("data/general-settings.yaml", """
                type: GeneralGameSettings
                levelGrassAreaSprites: [{ sprites: [sprites/ground/sun, sprites/ground/owl] }, { sprites: [] }]
                """));
        game.OpenMenu();
        var pictures = Stage.FindAll<BRASK._Scripts.GrassArea>()
            .Select(area => area.references.planeRenderers[0].OwnMaterial.Picture!.Name)
            .ToList();
        Assert.Equal(["owl", "sun"], pictures[..2].Order());
        Assert.Contains(pictures[2], pictures[..2]);

        Flow.NextLevel();
        game.AwaitLevel();

        Assert.Equal(3, game.ExpectError("Both Sprite lists are empty!"));
        Assert.Equal("Level 2", CanvasManager.Instance.levelText.Text);
    }

    [Fact]
    public void ConfettiShowsAtEveryCompletionWhateverCameBefore()
    {
        using var game = AtMenu();
        var confetti = ConfettiManager.Instance.confettiParticlesList;
        Assert.NotEmpty(confetti);

        // Setting up the same level twice must leave the confetti hidden both times.
        for (int setUps = 1; setUps <= 2; setUps++)
        {
            Flow.SetLevel();
            game.AwaitLevel();
            Assert.DoesNotContain(confetti, system => system.SceneObject.IsActive);
        }
        // The second completion comes without a new start or set-up, so confetti already shown
        // must not stop it from showing.
        for (int completions = 1; completions <= 2; completions++)
        {
            GameManager.Instance.LevelComplete();
            // IsActiveInScene also requires the parents to be active, which IsActive alone would
            // not reveal.
            Assert.All(confetti, system => Assert.True(system.SceneObject.IsActiveInScene));
        }
    }

    [Fact]
    public void ThePublisherHearsOfEachKindOfEventAtMostOnceASecond()
    {
        using var game = AtMenu();
        int Count(string name) => game.LogLines.Count(line => line.Contains($"<b>{name}</b>"));

        // This start comes within a second of the launch and is not passed on.
        game.StartRun().Advance(seconds: 1);
        Assert.Equal(0, Count("OnGameStarted"));
        // Counting from this start, which is passed on: the completion at 0.5 seconds goes through
        // as another kind, the start at 0.5 is dropped and the one at 1.1 goes through. That makes
        // two starts and one completion.
        game.StartRun().Advance(seconds: 0.5);
        GameManager.Instance.LevelComplete();
        game.StartRun().Advance(seconds: 0.6);
        game.StartRun();

        Assert.Equal((2, 1), (Count("OnGameStarted"), Count("OnGameCompleted")));
    }

    [Fact]
    public void ThePublisherIsToldTheSavedLevelCountedFromZero()
    {
        using var game = AtMenu();
        // A start in the first second would not reach the publisher, so time passes before the run
        // begins.
        game.Advance(seconds: 1);

        game.StartRun().Advance(seconds: 1);
        GameManager.Instance.LevelComplete();
        // Number 12 is index 11 and lies beyond the five levels, yet the index is reported as it
        // is.
        Flow.SetLevelWithInput(12);
        game.AwaitLevel().StartRun();

        Assert.Equal(
            ["level 0 started", "level 0 completed", "level 11 started"],
            game.LogLines.Where(line => line.StartsWith("Publisher: ")).Select(line => line["Publisher: ".Length..]));
    }
}
