/*
 * Plays two levels in each of two fresh games and compares the reports, so any difference between
 * the playthroughs fails the test.
 */
using TurfToss.Playtest;

namespace TurfToss.Tests.Playtest;

public class ScriptedPlayerTests
{
    [Fact]
    public void TheSameSeedPlaysTheSameLevelsAndEveryMechanicTakesPart()
    {
        var first = PlayTwoLevels();

        Assert.Equal(first, PlayTwoLevels());
        Assert.Equal([1L, 2L], first.Select(level => level.Number));
        Assert.All(first, level =>
            Assert.True(level is { Earned: > 0, Gates: > 0, Goods: > 0, Blades: > 0, Columns: > 0 }, $"{level}"));
        // Index 1 is the second level, reached with what the first one earned.
        Assert.True(first[1].Bought > 0, "The first run pays for an upgrade.");
    }

    private static LevelReport[] PlayTwoLevels()
    {
        using var game = new TestGame();
        game.Engine.Open();
        var player = new ScriptedPlayer(game.Engine.Input, () => game.Step());
        // Elements are evaluated left to right, so the reports stay in playing order.
        return [player.PlayLevel(), player.PlayLevel()];
    }
}
