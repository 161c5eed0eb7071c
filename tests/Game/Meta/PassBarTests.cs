/*
 * Checks the bar that fills by a quarter for each win and pays 200 when a set is full. The set's
 * index and the fill are kept in the preferences, so tests seed them there before the menu opens
 * and read them back after wins and relaunches. Filling takes game time, and both index and money
 * change only once the bar is full.
 */
namespace TurfToss.Tests.Game.Meta;

public class PassBarTests : MenuVisit
{
    private static IngamePassManager Bar => IngamePassManager.Instance;

    [Fact]
    public void FourWinsFillASetWhichPaysOnceAcrossRelaunches()
    {
        // After win 3 the saved pair is (0, 0.75); after win 4 it is (1, 0). Money is checked
        // before each win, so nothing may be paid before the fourth.
        for (int win = 1; win <= 4; win++)
        {
            Assert.Equal(0f, Money);
            WinAndGoOn();

            // Saved already, should the game be killed rather than quit.
            Assert.Equal((win / 4, win % 4 / 4f), (Preferences.GetInt("IndexKey"), Preferences.GetFloat("FillAmountKey")));
            Return();
        }

        Assert.Equal((200f, 1), (Money, Bar.index));
        Assert.Equal("medal-silver", Bar.container.Transform.Children[0].Get<Image>()!.Sprite!.Name);
    }

    /// <summary>
    /// A fill of 0.6 is past the middle one of five evenly spaced milestones, which therefore shows
    /// the star. Both bad indexes give the bronze set, that of index 0.
    /// </summary>
    [Theory]
    [InlineData(99)]
    [InlineData(-1)]
    public void ARestoreLightsTheHighestMilestoneAndAnIndexOutsideTheListIsTheFirst(int savedIndex)
    {
        Return(changeSave: () =>
        {
            Preferences.SetInt("IndexKey", savedIndex);
            Preferences.SetFloat("FillAmountKey", 0.6f);
        });

        Assert.Equal(
            ["medal-bronze", "stud", "star", "stud", "chest"],
            Bar.currentPasses.passes.Select(pass => pass.PassDisplay.Image.Sprite!.Name));
        Assert.Equal(
            [-160f, -80f, 0f, 80f, 160f], Bar.currentPasses.passes.Select(pass => pass.PassDisplay.Transform.LocalPosition.X));
    }

    /// <summary>
    /// Index 2 is the last set: repeating goes back to 0 and continuing stays on 2. The 0.3 above a
    /// full bar is not carried over.
    /// </summary>
    [Theory]
    [InlineData(IngamePassManager.Settings.RepeatPeriods, 0)]
    [InlineData(IngamePassManager.Settings.ContinueFromLastPeriod, 2)]
    public void TheFinishSettingFollowsTheLastSetAndExcessIsLost(IngamePassManager.Settings setting, int next)
    {
        Return(changeSave: () => Preferences.SetInt("IndexKey", 2));
        Bar.OnPeriodFinishAction = setting;

        Bar.SetFillAmount(1.3f, 0.5f, true);
        game.Advance(1);

        Assert.Equal((next, 0f, 200f), (Bar.index, Bar.fillableImage.Fill, Money));
    }

    [Fact]
    public void QuittingBeforeTheFirstFrameKeepsTheFill()
    {
        game.Relaunch();
        Preferences.SetFloat("FillAmountKey", 0.5f);
        game.Engine.Open("game");

        // No frame has run since the scene was opened, so quitting now must not write an
        // unrestored fill of 0 over the saved 0.5.
        game.Relaunch();

        Assert.Equal(0.5f, Preferences.GetFloat("FillAmountKey"));
    }

    [Fact]
    public void StartingTheNextRunWhileTheBarFillsStillPaysOnce()
    {
        Return(changeSave: () => Preferences.SetFloat("FillAmountKey", 0.75f));
        StartRun();
        GameManager.Instance.LevelComplete();
        game.Advance(2);
        game.Tap("Win/Next");
        // Stops while the bar is on its way from 0.75 to 1 and the play button can already be
        // tapped; index 0 shows that the prize is still to come.
        game.AdvanceUntil(() => Bar.currentFillAmount > 0.75f && game.Get<Button>("TapToPlay").IsReachable);
        Assert.Equal(0, Bar.index);

        StartRun();
        game.AdvanceUntil(() => Bar.index == 1, limitSeconds: 1);
        Assert.True(GameManager.Instance.isStarted);
        Return();

        Assert.Equal((200f, 1, 0f), (Money, Bar.index, Bar.currentFillAmount));
    }
}
