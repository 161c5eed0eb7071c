using BRASK._Scripts;
using BRASK._Scripts.Fire;

/// <summary>Starts and ends runs, keeps the flags that others poll, and hands out the shared settings.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    private const int FramesPerSecond = 60;

    public bool isStarted;
    public bool isFinished;
    public bool isWin;
    public bool isFail;
    public VirtualCamera? GrassCutCamera;
    public PlayerSettings playerSettings = null!;
    public GeneralGameSettings generalGameSettings = null!;
    public FireData fireData = null!;
    public WiredEvent OnGameStarted = new();
    public WiredEvent OnGameReset = new();
    public float onGameStartTime;

    protected override void OnCreated()
    {
        Screen.TargetFrameRate = FramesPerSecond;
        Screen.StaysAwake = true;
    }

    public void StartGame()
    {
        Log.Info("<color=#5fe769><b>Game is started!</b> </color>");
        isStarted = true;
        onGameStartTime = GameTime.Now;
        SetInitializeValues();
        OnGameStarted.Invoke();
        Actions.OnGameStarted?.Invoke();
    }

    public void LevelComplete(bool isGotSpecialItem = false)
    {
        isWin = true;
        FinishTheGame();
        ConfettiManager.Instance.Play();
        CanvasManager.Instance.OpenFinishRect(true, isGotSpecialItem);
        Actions.OnGameCompleted?.Invoke();
    }

    public void LevelFail()
    {
        isFail = true;
        FinishTheGame();
        CanvasManager.Instance.OpenFinishRect(false, false);
        Actions.OnGameFailed?.Invoke();
    }

    /// <summary>Ends the run without a panel or an event.</summary>
    public void FinishTheGame() => (isStarted, isFinished) = (false, true);

    /// <summary>Forgets how the last run ended.</summary>
    public void SetInitializeValues()
    {
        isFinished = isWin = isFail = false;
        OnGameReset.Invoke();
    }

    /// <summary>Seconds of game time since the run began.</summary>
    public float GetPassTimeDistance() => GameTime.Now - onGameStartTime;
}
