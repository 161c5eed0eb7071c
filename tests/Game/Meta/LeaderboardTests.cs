/*
 * Checks the fake leaderboard popup, which shows the player's rank among made-up rivals and moves
 * it after a win or an arrow key. The rank lives in the preferences, so tests set it there before
 * a move and read it back afterwards. A smaller number is a better rank, and a move needs game
 * time to play out before the rows can be checked.
 */
using Ferrolin.FakeLeaderboard.Src;
using Ferrolin.FakeLeaderboard.Src.UI;

namespace TurfToss.Tests.Game.Meta;

public class LeaderboardTests : MenuVisit
{
    private const string RankKey = "ferrolin.player.rank";

    private static int Rank => Preferences.GetInt(RankKey);

    private static bool IsShown => Stage.Find<Popup>() is not null;

    private static LeaderBoardData Data => ContentLibrary.Load<LeaderBoardData>("data/meta/leaderboard");

    [Fact]
    public void ItShowsAtTheStartLetsThePointerThroughClosesAndClimbsAfterAWin()
    {
        StartRun();
        game.Advance(1);
        int first = Rank;
        Assert.True(IsShown);
        // InRange includes both ends, so the 1 is taken off because the maximum itself is not
        // drawn.
        Assert.InRange(first, Data.MinInitialRank, Data.MaxInitialRank - 1);
        // Nothing is hit at the middle of the card, so a tap there still reaches the game behind
        // it.
        Assert.Null(UiPointer.ObjectAt(game.Object("Card/View").Transform.Position.AsVector2()));
        game.AdvanceUntil(() => !IsShown, limitSeconds: 3);

        WinAndGoOn();
        Assert.False(IsShown);
        StartRun();
        game.Advance(2);
        Assert.InRange(first - Rank, Data.MinRankStep, Data.MaxRankStep - 1);
        AssertPlayerIsOnRow(3);

        int climbed = Rank;
        Return();
        Assert.Equal(climbed, Leaderboard.instance!.GetRank());
    }

    /// <summary>
    /// From rank 3 the climb ends on the first row instead of the third, where a climb with room
    /// above ends.
    /// </summary>
    [Theory]
    [InlineData(500, Key.DownArrow, 8)]
    [InlineData(3, Key.UpArrow, 1)]
    public void AnArrowKeyMakesOneMoveAtATime(int rank, Key key, int row)
    {
        Preferences.SetInt(RankKey, rank);

        game.Press(key);
        int moved = Rank;
        // This press comes while the first move is still playing and must leave the rank
        // unchanged.
        game.Press(Key.DownArrow);
        game.Advance(2);

        Assert.Equal(moved, Rank);
        AssertPlayerIsOnRow(row);
    }

    [Fact]
    public void AMoveThatGoesNowhereStillAllowsTheNext()
    {
        Assert.True(Json.TryOverwrite("""{"popupAppearDuration": 0}""", Data, out _));
        Preferences.SetInt(RankKey, 1);

        // Rank 1 cannot climb, and a move without any change must still end, or the next key press
        // would be ignored.
        game.Press(Key.UpArrow);
        game.Advance(0.2);
        game.Press(Key.DownArrow);

        Assert.True(Rank > 1);
    }

    [Fact]
    public void ClosingInMidMoveAllowsTheNextAndLeavesNoGapInTheList()
    {
        Preferences.SetInt(RankKey, 500);
        game.Press(Key.UpArrow);
        game.Advance(0.5);
        Stage.Find<Popup>()!.Hide();
        game.AdvanceUntil(() => !IsShown, limitSeconds: 0.5);
        int interrupted = Rank;

        game.Press(Key.DownArrow);
        game.Advance(2);

        Assert.True(Rank > interrupted);
        AssertPlayerIsOnRow(8);
        // The interrupted climb was heading for row 3, which must not stay blanked out after the
        // later fall to row 8.
        Assert.True(game.Object("Rows/3/Content").IsActive);
    }

    [Fact]
    public void BlankLinesAndCarriageReturnsAreNotNames()
    {
        // Splitting on the line feed alone would yield "Ann" with a carriage return and an empty
        // name.
        ContentLibrary.Load<TextFile>("data/meta/rivals").Text = "Ann\r\n\r\nBo\n";

        var names = Enumerable.Range(0, 50).Select(_ => Data.CreatePlayerInfo().Username);

        Assert.Equal(["Ann", "Bo"], names.Distinct().Order());
    }

    /// <summary>
    /// Needs an open popup whose move has finished. The row below must show the next rank, which
    /// proves that the numbering runs on past the player's row.
    /// </summary>
    private void AssertPlayerIsOnRow(int row)
    {
        Assert.True(game.Object($"Rows/{row}/Content").IsActiveInScene);
        Assert.Equal(Data.PlayerName, game.Get<Label>($"Rows/{row}/Content/Name").Text);
        Assert.Equal($"{Rank + 1}", game.Get<Label>($"Rows/{row + 1}/Content/Rank").Text);
        Assert.Equal($"#{Rank}", game.Get<Label>("Header/Rank").Text);
    }
}
