namespace TurfToss.Tests.Game.Meta;

/// <summary>A crash is a launch whose saving stops between two frames, so that nothing done at quit reaches the disk.</summary>
public class CrashTests : MenuVisit
{
    [Fact]
    public void OneAbsenceIsPaidForOnce()
    {
        game.Relaunch(() => game.Clock.Advance(TimeSpan.FromHours(1)));
        game.OpenGame();
        game.Advance(1);
        Tap("OfflineEarnings/Panel/Claim");
        Assert.True(Money > 0f);

        Crash();

        Assert.InRange(OfflineEarningManager.PassedSecond, 0, 5);
    }

    [Fact]
    public void ThePassPrizeAndTheEmptiedBarAreSavedTogether()
    {
        IngamePassManager.Instance.SetFillAmount(1f, 0.5f, false);
        game.AdvanceUntil(() => Money > 0f);

        Crash();

        Assert.Equal((1, 0f), (IngamePassManager.Instance.index, IngamePassManager.Instance.currentFillAmount));
    }

    private void Crash()
    {
        Preferences.StopSaving();
        game.Relaunch();
        game.OpenGame();
    }
}
