/*
 * Checks the seven-day gift calendar by moving the game's clock between launches and reading the
 * state of the seven day buttons as a string of initials. Day n becomes ready n calendar days
 * after the last claim, or after the first start if nothing was claimed. Most tests come back
 * through Return, which also removes the offline earnings, and then tap day buttons and compare
 * the money.
 */
namespace TurfToss.Tests.Game.Meta;

public class DailyRewardTests : MenuVisit
{
    /// <summary>A letter a day: Passed, Claimed, Ready or Not ready.</summary>
    private string Days => string.Concat(
        Enumerable.Range(1, 7).Select(day => game.Get<DailyRewardButton>($"Day{day}").RewardedStatus.ToString()[0]));

    [Fact]
    public void SevenDaysEachPayOnceAndThenStartOver()
    {
        // Coming back after day - 1 days is one day too early, and one more day opens the gift.
        // For day 3 that is 2 + 1 days after day 2 was claimed.
        for (int day = 1; day <= 7; day++)
        {
            Return(days: day - 1);
            Assert.False(IsPanelOpen);
            Return(days: 1);
            float before = Money;
            Tap($"Day{day}");
            // The second tap must add nothing, since the gain is compared with the single amount
            // on the label.
            Tap($"Day{day}");
            Assert.Equal(game.Get<Label>($"Day{day}/Amount").Text, $"${Money - before}");
        }

        Return();
        Assert.Equal("NNNNNNN", Days);
        Return(days: 1);
        Assert.Equal("RNNNNNN", Days);
    }

    /// <summary>
    /// The clock starts at 10:00, so 0.58 days reaches 23:55 on the same date and 0.585 reaches
    /// 00:02 on the next. A clock set back makes nothing ready.
    /// </summary>
    [Theory]
    [InlineData(0.58, "NNNNNNN")]
    [InlineData(0.585, "RNNNNNN")]
    [InlineData(3, "PPRNNNN")]
    [InlineData(-2, "NNNNNNN")]
    public void CalendarDaysDecideAndOnlyTheReadyDayPays(double daysAway, string expected)
    {
        Return(daysAway);

        Assert.Equal((expected, expected.Contains('R')), (Days, IsPanelOpen));
        Tap("Day2");
        Assert.Equal(0f, Money);
    }

    [Fact]
    public void ADayShortenedByDaylightSavingStillCounts()
    {
        game.Clock.Zone = SummerTimeZone;

        // 23:30 on the 13th by the old clocks, so already the 14th by the new.
        Return(days: 37.5 / 24);

        // Only 37.5 hours have passed, yet the date is two days after the start on the 12th, so
        // day 1 has passed and day 2 is ready.
        Assert.Equal("PRNNNNN", Days);
    }

    [Fact]
    public void ALongAbsenceStartsTheCycleOverInsteadOfLockingIt()
    {
        Return(days: 1);
        Tap("Day1");

        Return(days: 8);
        Assert.Equal("NNNNNNN", Days);
        Return(days: 1);
        Assert.Equal("RNNNNNN", Days);
    }

    [Fact]
    public void AnUnreadableDateCountsAsAFirstStart()
    {
        Return(days: 2, () => Preferences.SetString("LastRewardDate", "12"));
        Assert.Equal("NNNNNNN", Days);
        Return(days: 1);
        Assert.Equal("RNNNNNN", Days);
    }

    [Fact]
    public void ADebugDateThatIsNoDateFallsBackToTheStoredOne()
    {
        game.Relaunch(() => game.Clock.Advance(TimeSpan.FromDays(1)));
        game.Engine.Open("game");
        game.Get<DailyRewardManager>("Rewards").debugMode = true;
        game.Step();

        Assert.Equal("RNNNNNN", Days);
        Assert.Contains(game.LogLines, line => line.Contains("no calendar date"));
    }

    [Fact]
    public void OfflineEarningsAndTheGiftCanBothBeClaimedAndClosed()
    {
        // Return would delete the offline earnings that have to be claimed here, so the relaunch
        // is done by hand.
        game.Relaunch(() => game.Clock.Advance(TimeSpan.FromDays(1)));
        game.OpenGame();
        game.Advance(2);

        Tap("OfflineEarnings/Panel/Claim");
        game.Advance(1);
        float earned = Money;
        Tap("Day1");
        Tap("Rewards/Popup/Panel/Close");
        StartRun();

        Assert.True(earned > 0f && Money > earned && GameManager.Instance.isStarted);
    }
}
