using Ferrolin.FakeLeaderboard.Src.UI;

namespace Ferrolin.FakeLeaderboard.Src;

/// <summary>
/// A rank that lives only on this device and moves by random steps. It shows itself when the first run starts.
/// </summary>
public class Leaderboard : Component
{
    private const string PlayerRankKey = "ferrolin.player.rank";
    private const int BestRank = 1;

    public static Leaderboard? instance;

    [Authored] private LeaderBoardData data = null!;
    [Authored] private Popup leaderBoardPopup = null!;
    [Authored] private PointerEvents eventSystem = null!;
    private Popup _popup = null!;

    /// <summary>A rank move is under way. The popup clears it when the player's row has arrived.</summary>
    public bool complate;

    protected override void OnCreated()
    {
        if (instance.IsAlive() && instance != this)
            SceneObject.Destroy();
        else
            instance = this;
    }

    protected override void OnStarted() => this.StartRoutine(ShowWhenRunStarts());

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.UpArrow))
            CallRank(true);
        if (Keyboard.WentDown(Key.DownArrow))
            CallRank(false);
    }

    public override void OnEditorReset() => SaveRank(DrawInitialRank());

    /// <summary>Until a rank has been shown, and so stored, each call draws another.</summary>
    public int GetRank() => Preferences.GetInt(PlayerRankKey, DrawInitialRank());

    public void CallRank(bool up)
    {
        if (complate)
            return;
        complate = true;
        int old = GetRank();
        long step = GameRandom.Between(data.MinRankStep, data.MaxRankStep);
        Show(old, (int)Math.Clamp(up ? old - step : old + step, BestRank, int.MaxValue), false);
    }

    public void Show(int oldRankPosition, int newRankPosition, bool comp)
    {
        SaveRank(newRankPosition);
        this.StartRoutine(ShowPopup(oldRankPosition, newRankPosition));
    }

    public void InitializeComponents()
    {
        bool hasEventSystem = Stage.FindIncludingInactive<PointerEvents>() is not null;
        _popup = Stage.FindIncludingInactive<Popup>() ?? leaderBoardPopup.Instantiate(CanvasManager.Instance.Transform);
        if (!hasEventSystem)
            eventSystem.Instantiate();
    }

    public PlayerInfo CreatePlayerInfo() => data.CreatePlayerInfo();

    /// <summary>Does nothing: the popup is closed through its own <see cref="Popup.Hide"/>.</summary>
    public void Hide(Action? onComplete = null) { }

    private static void SaveRank(int rank)
    {
        Preferences.SetInt(PlayerRankKey, rank);
        Preferences.Flush();
    }

    private int DrawInitialRank() => GameRandom.Between(data.MinInitialRank, data.MaxInitialRank);

    private IEnumerator<Wait> ShowWhenRunStarts()
    {
        while (!GameManager.Instance.isStarted)
            yield return Wait.PhysicsStep;
        int rank = GetRank();
        Show(rank, rank, false);
    }

    private IEnumerator<Wait> ShowPopup(int oldRank, int newRank)
    {
        InitializeComponents();
        yield return Wait.For(this.StartRoutine(_popup.Active()));
        _popup.Show(oldRank, newRank);
        yield return Wait.PhysicsStep;
    }
}
