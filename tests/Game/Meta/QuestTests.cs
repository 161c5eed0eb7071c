/*
 * Checks the quest panel in the real game: quests that open one after another, rows with claim
 * buttons, saved progress, tabs and a countdown to the daily reset at 14:20 local time. The
 * manager holds the quests and their rows, and completing one quest opens the next. Tests push
 * progress directly or by playing, move the clock, and then let game time pass, because the
 * countdown and the reset work only while the game runs.
 */
using System.Globalization;
using static Quest.QuestStatus;

namespace TurfToss.Tests.Game.Meta;

public class QuestTests : MenuVisit
{
    /// <summary>
    /// The test clock starts at 10:00, which leaves 4 hours 20 minutes.
    /// </summary>
    private static readonly TimeSpan UntilReset = new(4, 20, 0);

    /// <summary>
    /// Looked up on each use, because a relaunch or a reopened scene brings a new manager.
    /// </summary>
    private QuestManager Manager => game.Get<QuestManager>("Rewards");

    private Quest First => Manager.QuestsList[0];

    private string TimeLeft => Manager.reamingTimeText.Text;

    [Fact]
    public void PlayFeedsTheQuestsInSequence()
    {
        Return(changeSave: () => Preferences.SetFloat("Money", 5000f));
        Tap("RateUpgrade");
        // The second quest is still locked behind the first, so this upgrade does not count for
        // it.
        Assert.Equal(0f, Manager.QuestsList[1].currentCount);

        First.SetProgress(First.targetCount);
        // Two short of the target, so the rate upgrade and the level upgrade below must each count
        // once to complete it.
        Manager.QuestsList[1].SetProgress(Manager.QuestsList[1].targetCount - 2);
        Tap("RateUpgrade");
        Tap("LevelUpgrade");
        Manager.QuestsList[2].SetProgress(999f);
        // One short, so that the win completes it and opens the fifth quest, where the next
        // upgrade counts as 1 of 2.
        Manager.QuestsList[3].SetProgress(Manager.QuestsList[3].targetCount - 1);
        WinAndGoOn();
        Tap("LevelUpgrade");

        Assert.Equal([Completed, Completed, Completed, Completed, InProgress], Manager.QuestsList.Select(q => q.questStatus));
        Assert.Equal("1/2", Manager.QuestsControllersList[4].questProgressText.Text);
    }

    [Fact]
    public void GatesAndLawnsCountDuringARun()
    {
        StartRun();
        game.Engine.Input.PressPointer();
        // Gives the press a frame of its own before the pointer is dragged to the side.
        game.Step();
        game.Engine.Input.MovePointer(Screen.Size / 2f + new Vector2(200f, 0f));

        game.AdvanceUntil(() => First.currentCount == 1f);

        First.SetProgress(999f);
        Manager.QuestsList[1].SetProgress(999f);
        game.AdvanceUntil(() => Manager.QuestsList[2].currentCount == 1f, limitSeconds: 60);
    }

    [Fact]
    public void AClaimPaysItsOwnQuestOnceWhateverIsClickedOrRelaunched()
    {
        First.SetProgress(999f);
        Manager.QuestsList[1].SetProgress(999f);
        // The second round repeats the clicks after a relaunch, when the claim must already be
        // remembered and the money stay at 100.
        for (int launch = 0; launch < 2; launch++)
        {
            Tap("QuestsButton");
            // Kept as a point, so that the second click lands on the same spot whatever the claim
            // has done to the button.
            var claim = Manager.QuestsControllersList[1].claimButton.Transform.Position.AsVector2();
            game.Tap(claim);
            game.Tap(claim);
            Assert.Equal(100f, Money);
            Return();
        }

        Assert.Equal([Completed, Claimed, InProgress, InActive], Manager.QuestsList.Take(4).Select(q => q.questStatus));
        // The first quest is completed but unclaimed, which keeps the dot lit.
        Assert.True(game.Object("QuestsButton/Badge/Dot").IsActive);
    }

    [Fact]
    public void UnreadableSavedValuesCountAsAbsent()
    {
        string key = First.saveKey;
        Return(changeSave: () =>
        {
            Preferences.SetString(key, "{\"currentCount\": 2, \"isCo");
            Preferences.SetString("QuestManager_Time", "yesterday");
        });

        Assert.Equal((InProgress, 0f), (First.questStatus, First.currentCount));
        Assert.Contains(game.LogLines, line => line.Contains(key) && line.Contains("cannot be read"));
        // With no readable time stored, the loaded time is the present one.
        Assert.Equal(GameTime.LocalNow, Manager.LoadTime());
    }

    [Fact]
    public void ShowingTwiceRunsOneCountdown()
    {
        Tap("QuestsButton");
        Manager.Show();
        // Each tick of the countdown writes one log line, so two countdowns would give six lines
        // in three seconds.
        int Ticks() => game.LogLines.Count(line => line.StartsWith("Time left: "));
        int before = Ticks();

        game.Advance(3);

        Assert.Equal(3, Ticks() - before);
        Assert.StartsWith("Time left: 04:19:5", TimeLeft);
    }

    /// <summary>
    /// Neither several missed days nor closing the panel around the moment of the reset may lead to
    /// a second reset or leave old rows beside the new ones.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(3, null)]
    [InlineData(0, 0.5)]
    [InlineData(0, 0.9)]
    public void PassingTheResetTimeGivesOneFreshSetOfRows(int missedDays, double? hideAfter)
    {
        First.SetProgress(999f);
        game.Clock.Advance(UntilReset + TimeSpan.FromDays(missedDays));

        Tap("QuestsButton");
        if (hideAfter is { } seconds)
        {
            // Tap itself advances 0.1 seconds, so that much is taken off: for 0.5 the wait is 0.4
            // and the tap brings it to 0.5.
            game.Advance(seconds - 0.1);
            Tap("Rewards/Popup/Panel/Close");
            Assert.False(IsPanelOpen);
        }
        game.Advance(3);

        Assert.Single(game.LogLines, line => line.Contains("RESET"));
        Assert.Equal(Manager.QuestsList.Count, Manager.QuestControllerParent.Children.Count);
        Assert.Equal((InProgress, 0f), (First.questStatus, First.currentCount));
        Assert.Equal("Complete Quick Win #2", Manager.QuestsControllersList[1].questLockText.Text);
        Assert.StartsWith("Time left: 23:59:", TimeLeft);
    }

    /// <summary>
    /// In March the local time is 01:00 and the skipped hour leaves 12:20 until 14:20. In October
    /// it is also 01:00, but the repeated hour leaves 14:20. Subtracting the local times would give
    /// 13:20 for both.
    /// </summary>
    [Theory]
    [InlineData("2025-03-13T01:00Z", 12)]
    [InlineData("2025-10-01T00:00Z", 14)]
    public void OverAChangeOfSummerTimeTheCountdownIsRealAndTheResetComesAtTheLocalTime(string start, int hoursLeft)
    {
        var startTime = DateTimeOffset.Parse(start, CultureInfo.InvariantCulture);
        Return(changeSave: () =>
        {
            (game.Clock.Zone, game.Clock.UtcNow) = (SummerTimeZone, startTime);
            // The clock jumps to another date, and without a stored date this does not count as
            // days away from the gifts.
            Preferences.Delete("LastRewardDate");
        });
        Tap("QuestsButton");
        Assert.StartsWith($"Time left: {hoursLeft}:19:", TimeLeft);

        var resetTime = startTime + new TimeSpan(hoursLeft, 20, 0);
        game.Clock.UtcNow = resetTime - TimeSpan.FromSeconds(30);
        game.Advance(2);
        // Two of the 30 seconds have been played, so about 28 are left.
        Assert.StartsWith("Time left: 00:00:2", TimeLeft);

        game.Clock.UtcNow = resetTime;
        game.Advance(2);
        Assert.Single(game.LogLines, line => line.Contains("RESET"));
        // Cut down to the minute, because the two seconds played have moved the clock past
        // 14:20:00.
        Assert.Equal(new TimeSpan(14, 20, 0), TimeSpan.FromMinutes(Math.Floor(GameTime.LocalNow.TimeOfDay.TotalMinutes)));
        Assert.StartsWith("Time left: 23:59:5", TimeLeft);
    }

    [Fact]
    public void AResetMissedWhileClosedIsNotMadeUp()
    {
        First.UpdateProgress(1f);

        // Six hours go past the reset, which was 4:20 away, but the game was closed at that moment
        // and the count is kept.
        Return(days: 0.25);
        Tap("QuestsButton");
        game.Advance(2);

        Assert.Equal(1f, First.currentCount);
    }

    [Fact]
    public void RowsThatWereNeverShownStopListeningWithTheirScene()
    {
        // The quest outlives its scene, so the old row's text is held here to see whether it still
        // reacts once its scene is gone.
        var (quest, count) = (First, Manager.QuestsControllersList[0].questProgressText);
        game.OpenGame();
        Assert.False(count.IsAlive());

        quest.UpdateProgress(1f);

        Assert.StartsWith("0/", count.Text);
        Assert.StartsWith("1/", Manager.QuestsControllersList[0].questProgressText.Text);
    }

    [Fact]
    public void ThePanelOpensOnTheQuestsAgainWithItsCountdownRunning()
    {
        Tap("QuestsButton");
        Tap("Rewards/Popup/Panel/Close");
        // The hour passes while the panel is closed, and reopening must show about 3:20 instead of
        // the earlier 4:20.
        game.Clock.Advance(TimeSpan.FromHours(1));

        Tap("QuestsButton");

        Assert.True(game.Object("Panel/Quests").IsActiveInScene);
        Assert.StartsWith("Time left: 03:19:", TimeLeft);
    }

    [Fact]
    public void TabsSwapPagesAndShowHoverAndSelection()
    {
        string Face(string tab) => game.Get<Image>(tab).Sprite!.Name;
        Tap("QuestsButton");
        game.Engine.Input.MovePointer(game.Object("GiftsTab").Transform.Position.AsVector2());
        game.Step(2);
        // Gold marks the selected tab and blue the one under the pointer. Hovering alone does not
        // change the page.
        Assert.Equal(("button-gold", "button-blue"), (Face("QuestsTab"), Face("GiftsTab")));
        Assert.Equal((true, false), (game.Object("Panel/Quests").IsActive, game.Object("Panel/Gifts").IsActive));

        Tap("GiftsTab");

        Assert.Equal(("button-grey", "button-gold"), (Face("QuestsTab"), Face("GiftsTab")));
        Assert.Equal((false, true), (game.Object("Panel/Quests").IsActive, game.Object("Panel/Gifts").IsActive));
    }
}
