namespace TurfToss.Tests.Game.Meta;

/// <summary>Base of the tests that start on the real game's menu.</summary>
public abstract class MenuVisit : IDisposable
{
    protected readonly TestGame game = new();

    protected MenuVisit() => game.OpenGame();

    protected static float Money => Preferences.GetFloat("Money");

    protected bool IsPanelOpen => game.Object("Rewards/Popup").IsActive;

    /// <summary>Greenwich time, with the clocks an hour ahead from 02:00 on 13 March until 02:00 on 1 October.</summary>
    protected static TimeZoneInfo SummerTimeZone
    {
        get
        {
            static TimeZoneInfo.TransitionTime At(int month, int day) =>
                TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 2, 0, 0), month, day);
            var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue, DateTime.MaxValue.Date, TimeSpan.FromHours(1), At(3, 13), At(10, 1));
            return TimeZoneInfo.CreateCustomTimeZone("Summer", TimeSpan.Zero, null, null, null, [summer]);
        }
    }

    public void Dispose() => game.Dispose();

    /// <summary>Comes back later, with some saved values changed, and finds no offline earnings in the way.</summary>
    protected void Return(double days = 0, Action? changeSave = null)
    {
        game.Relaunch(() => game.Clock.Advance(TimeSpan.FromDays(days)));
        Preferences.Delete("OfflineEarning");
        changeSave?.Invoke();
        game.OpenGame();
    }

    protected void Tap(string path)
    {
        game.Tap(path);
        game.Advance(0.1);
    }

    protected void StartRun() => game.Tap(Screen.Size / 2f);

    protected void WinAndGoOn()
    {
        if (!GameManager.Instance.isStarted)
            StartRun();
        GameManager.Instance.LevelComplete();
        game.Advance(2);
        game.Tap("Win/Next");
        game.Advance(2);
    }
}
