namespace TurfToss.Tests.Game.Meta;

/// <summary>Base of the tests that start on the real game's menu.</summary>
public abstract class MenuVisit : IDisposable
{
    protected readonly TestGame game = new();

    protected MenuVisit() => game.OpenGame();

    protected static float Money => Preferences.GetFloat("Money");

    protected bool IsPanelOpen => game.Object("Rewards/Popup").IsActive;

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
