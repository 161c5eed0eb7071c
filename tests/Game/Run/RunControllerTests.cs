/*
 * Walks the game manager through start, win, fail and a second start, and checks its four flags,
 * the order of its events and the panels. The listeners are attached at the menu, before the first
 * tap, so that the recorded list covers the whole sequence. The endings are called directly, one
 * after the other without a reset, to show that the second adds to the first.
 */
using static TurfToss.Tests.Game.Run.PlainRun;

namespace TurfToss.Tests.Game.Run;

public class RunControllerTests
{
    private static GameManager Run => GameManager.Instance;

    private static (bool Started, bool Finished, bool Win, bool Fail) Flags =>
        (Run.isStarted, Run.isFinished, Run.isWin, Run.isFail);

    [Fact]
    public void EachEndingKeepsItsOwnFlagAndPanelUntilTheNextTapClearsThem()
    {
        using var game = AtMenu();
        var heard = new List<string>();
        Run.OnGameReset.AddListener(() => heard.Add("reset"));
        Run.OnGameStarted.AddListener(() => heard.Add("wired start"));
        Actions.OnGameStarted += () => heard.Add("start");
        Actions.OnGameCompleted += () => heard.Add("complete");
        Actions.OnGameFailed += () => heard.Add("fail");
        var confetti = ConfettiManager.Instance.confettiParticlesList;
        // Before any start the passed time is measured from zero and so equals the clock.
        Assert.Equal(GameTime.Now, Run.GetPassTimeDistance());

        game.Tap("TapToPlay");
        Assert.Equal((true, false, false, false), Flags);
        game.Advance(seconds: 2);
        Assert.InRange(Run.GetPassTimeDistance(), 1.95f, 2.05f);

        Run.LevelComplete();
        Assert.Equal((false, true, true, false), Flags);
        Run.LevelFail();
        // The win flag stays set, yet only the panel of the latest ending is shown.
        Assert.Equal((false, true, true, true), Flags);
        Assert.Equal((true, false), (game.Object("Finish/Fail").IsActive, game.Object("Finish/Win").IsActive));
        Assert.All(confetti, system => Assert.True(system.SceneObject.IsActive));
        Assert.False(game.Object("Canvas/InGame").IsActive);

        // Starts without returning to the menu; the reset that comes first clears both endings.
        Run.StartGame();
        Assert.Equal((true, false, false, false), Flags);
        // The reset is heard before both start events, and the wired listeners before the global
        // ones. An ending brings no reset of its own.
        Assert.Equal(
            ["reset", "wired start", "start", "complete", "fail", "reset", "wired start", "start"], heard);
        Assert.Equal(2, game.LogLines.Count(line => line == "<color=#5fe769><b>Game is started!</b> </color>"));
    }
}
