/// <summary>
/// Counts through a list of periods and raises an event after each. The lifecycle registry steps it, one frame's time
/// per call, so it needs an update interval of 0 to keep game time.
/// </summary>
[AssetMenu]
public class Timer : ScriptableObjectPRO
{
    /// <summary>
    /// Update only tests whether the total is above 0, so 0 and this value both mean no limit.
    /// </summary>
    private const int Unlimited = -1;

    public TamberSettings TamberSettings = new();
    public EngineCloudSettings EngineCloudSettings = new();
    /// <summary>
    /// Holds back OnUpdate for a remote timer. SetEngineCloudConfigs sets it even when Get falls
    /// back to the periods already here, so an unreadable remote value does not stall the timer; an
    /// empty key leaves it false.
    /// </summary>
    public bool isEngineCloudConfigInitilazed;
    private bool _isRunning;
    private float _timeElapsed;
    /// <summary>
    /// Index of the period being counted as well as the number completed in this round.
    /// RepeatSetter moves it, so it is no running total.
    /// </summary>
    private int _numLoops;
    [Authored] private int _numLoopsTotal;
    public bool isStartOnEnable;
    [Authored] private List<float> periods = [0f];
    public WiredEvent onPeriodCompleted = new();
    public Settings OnPeriodFinishAction;
    public RemoteConfig RemoteConfigSettings;

    /// <summary>What follows the last period.</summary>
    public enum Settings { RepeatPeriods, ContinueFromLastPeriod, Random, Stop }

    public enum RemoteConfig { Tamber, EngineCloud, Offline }

    public bool IsRunning => _isRunning;

    public int NumLoops => _numLoops;

    public int NumLoopsTotal => _numLoopsTotal;

    public override void OnAwake() => isEngineCloudConfigInitilazed = false;

    public override void OnStart()
    {
        if (isStartOnEnable)
            Start();
    }

    public override void OnUpdate()
    {
        if (RemoteConfigSettings != RemoteConfig.EngineCloud || isEngineCloudConfigInitilazed)
            Update();
    }

    public override void OnEditorChange() => _numLoopsTotal = 0;

    public void Start()
    {
        if (RemoteConfigSettings == RemoteConfig.EngineCloud)
            RemoteConfiguration.AddFetchListener(SetEngineCloudConfigs);
        Restart();
    }

    public void Restart() => (_isRunning, _timeElapsed, _numLoops) = (true, 0f, 0);

    /// <summary>Keeps the time already counted, less the delay.</summary>
    public void Restart(float delay) => (_isRunning, _timeElapsed, _numLoops) = (true, _timeElapsed - delay, 0);

    public void Stop() => _isRunning = false;

    public void LoopForever() => _numLoopsTotal = Unlimited;

    public void Loop(int numLoops) => _numLoopsTotal = numLoops;

    /// <summary>
    /// Copies the list, so later changes to the caller's do not reach the timer. The time and
    /// position stay as they are; Update limits the position to a shorter list.
    /// </summary>
    public void SetPeriod(List<float> period) => periods = [.. period];

    /// <summary>True when a period ended in this step.</summary>
    public bool Update()
    {
        // An empty list must stop here, or the index below would be -1.
        if (!_isRunning || periods.Count == 0)
            return false;
        _timeElapsed += GameTime.FrameDelta;

        // A remote list may be shorter than the total; its last period then repeats.
        if (_timeElapsed < periods[Math.Min(_numLoops, periods.Count - 1)])
            return false;

        _numLoops++;
        Log.Info(_timeElapsed.ToString());
        _timeElapsed = 0f;
        bool isLimited = _numLoopsTotal > 0;
        // With periods 2 and 5, Loop(3) waits 2, 5, 5 and stops; without a limit a round ends
        // after 2, 5.
        if (_numLoops >= (isLimited ? _numLoopsTotal : periods.Count))
        {
            // Set before RepeatSetter, whose Stop action must be able to clear it again when there
            // is no limit.
            _isRunning = !isLimited;
            RepeatSetter();
        }
        // Raised last, so a listener that restarts, stops or changes the timer has its change
        // kept.
        onPeriodCompleted.Invoke();
        return true;
    }

    public void RepeatSetter()
    {
        // For periods 2, 5 and 9, repeating goes back to 2, continuing stays on 9, and a random
        // draw of index 1 gives 5, then 9, then a new draw.
        _numLoops = OnPeriodFinishAction switch
        {
            Settings.RepeatPeriods or Settings.Stop => 0,
            Settings.ContinueFromLastPeriod => periods.Count - 1,
            Settings.Random => GameRandom.Between(0, periods.Count),
            _ => throw new ArgumentOutOfRangeException(nameof(OnPeriodFinishAction)),
        };
        if (OnPeriodFinishAction == Settings.Stop)
            Stop();
    }

    public void SetEngineCloudConfigs(FetchResponse response)
    {
        if (!HasKey(EngineCloudSettings))
            return;
        Log.Info("<color=orange><b>VAR</b></color>");
        periods = EngineCloudSettings.Get(periods);
        isEngineCloudConfigInitilazed = true;
    }

    public void SetTamberConfigs(FetchResponse response)
    {
        if (HasKey(TamberSettings))
            periods = TamberSettings.Get(periods);
    }

    private static bool HasKey(ConfigSettings provider)
    {
        if (provider.KEY == "")
            Log.Error("Set Tamber Key");
        return provider.KEY != "";
    }
}
