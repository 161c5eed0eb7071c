/*
 * Checks that the game survives long random play and repeated levels. Each test opens a TestGame
 * and gives a Monkey or ScriptedPlayer a callback that steps it, so input and game time advance
 * together.
 */
using TurfToss.Playtest;

namespace TurfToss.Tests.Playtest;

public class EnduranceTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void AfterAMonkeyHasHadTheGameOnTwoDaysALevelCanStillBeFinished(int seed, bool withDeveloperPanels)
    {
        using var game = new TestGame(options => options with { IsDeveloperMode = withDeveloperPanels });
        game.Engine.Open();
        new Monkey(game.Engine, () => game.Step(), seed).Play(seconds: 40f);

        // The next day brings the offline earnings and a gift.
        game.Relaunch(() => game.Clock.Advance(TimeSpan.FromDays(1)));
        game.Engine.Open();
        new Monkey(game.Engine, () => game.Step(), seed).Play(seconds: 20f);

        var player = new ScriptedPlayer(game.Engine.Input, () => game.Step());
        // The monkey stops when its time is up, wherever that leaves the game, so anything still
        // open is completed before the level that is judged.
        player.FinishWhatWasBegun();
        Assert.True(player.PlayLevel().Earned > 0f);
    }

    [Fact]
    public void PlayingOneLevelAndOpeningThePanelsOverAndOverLeavesNothingBehind()
    {
        using var game = new TestGame();
        game.Engine.Open();
        var player = new ScriptedPlayer(game.Engine.Input, () => game.Step());
        var census = new List<Census>();
        player.MenuReached += () =>
        {
            // Going back to level 1 on each menu visit keeps the counts comparable between runs.
            LevelManager.Instance.SetLevelWithInput(1);
            game.Advance(seconds: 1);
            foreach (string button in new[] { "GiftsButton", "QuestsTab", "Rewards/Popup/Panel/Close" })
            {
                game.Tap(button);
                game.Advance(seconds: 1);
            }
            // The counts are compared as whole values below, so zeroing these two keeps them out
            // of the comparison.
            census.Add(Census.Take() with { Pooled = 0, HeapMb = 0f });
        };

        for (int i = 0; i < 4; i++)
            player.PlayLevel();

        // The first run makes what is then kept, such as the leaderboard's rows.
        Assert.True(census[1] is { Objects: > 0, Bodies: > 0, Listeners: > 0 }, $"{census[1]}");
        // Entry 1 is the baseline and entry 0 is ignored; with one menu visit per level, entries 2
        // and 3 must equal it.
        Assert.All(census.Skip(2), later => Assert.Equal(census[1], later));
    }
}
