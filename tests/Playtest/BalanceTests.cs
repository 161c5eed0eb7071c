/*
 * Lets a scripted player play the game's own levels in three styles and holds the reports against
 * limits. Play gives each style a fresh game, and within it each level builds on the ones before.
 */
using TurfToss.Playtest;

namespace TurfToss.Tests.Playtest;

/// <summary>What the real levels and tuning owe a new player.</summary>
public class BalanceTests
{
    [Fact]
    public void TheTenLevelsKeepTheirPaceAndRewardSteeringAndShelves()
    {
        var best = Play(PlayStyle.Best, 10);
        var onlyTaps = Play(PlayStyle.OnlyTaps, 2);
        var noShelves = Play(PlayStyle.NoShelves, 2);

        Assert.All(best.Concat(onlyTaps), level => Assert.InRange(level.Seconds, 30f, 60f));
        // The first level is left out, as nothing has been earned before it.
        Assert.All(best.Skip(1), level => Assert.True(level.Bought > 0, $"Nothing to buy before {level}"));
        Assert.All(best, level =>
            Assert.True(level.Goods >= 0.95f * level.Flung && level.Mower > 1, $"Goods went astray in {level}"));

        // First throws when no level matches, so never reaching a special level fails the test as
        // well.
        Assert.InRange(best.First(level => level.Special).Number, 3, 8);
        Assert.InRange(best.Count(level => level.Special), 1, 3);
        Assert.InRange(best.First(level => level.Hands == 2).Number, 1, 4);
        Assert.InRange(best.First(level => level.Tier > 1).Number, 1, 5);
        Assert.DoesNotContain(best, level => level.Tier == 6);
        Assert.InRange(best.First(level => level.Mower == 4).Number, 4, 10);

        // Only the first two levels are summed, to match the two played with taps alone.
        Assert.True(onlyTaps.Sum(level => level.Earned) < 0.7f * best.Take(2).Sum(level => level.Earned), "Steering pays.");
        Assert.All(noShelves.Zip(best), pair =>
            Assert.True(
                pair.First.Mower < pair.Second.Mower && pair.First.Earned < pair.Second.Earned,
                $"Shelves pay: {pair}"));
    }

    private static List<LevelReport> Play(PlayStyle style, int levels)
    {
        using var game = new TestGame();
        game.Engine.Open();
        var player = new ScriptedPlayer(game.Engine.Input, () => game.Step(), style);
        // The spread plays all levels before the game is disposed; a lazy sequence would play them
        // too late.
        return [.. Enumerable.Range(0, levels).Select(_ => player.PlayLevel())];
    }
}
