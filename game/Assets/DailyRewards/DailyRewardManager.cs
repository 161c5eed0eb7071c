/// <summary>
/// Counts the calendar days since the last claim at launch, sets up the day buttons and opens their popup.
/// </summary>
public class DailyRewardManager : Component
{
    private const string LastRewardDateKey = "LastRewardDate";
    private const string RewardDayKey = "RewardDay";
    private const int DebugYear = 2023;
    private const int DebugHour = 23;

    private static DailyRewardManager? instance;

    public DailyRewardSettings DailyRewardSettings = null!;
    public SceneObject? DailyRewardPopUp;
    [Transient] public DateTime lastRewardDate;
    public int rewardedDay;
    public int dayPassed;
    public bool debugMode;
    public int debugDay = 13;
    public int debugMonth = 13;
    private List<DailyRewardButton> _dailyRewardButtons = [];
    public WiredEvent<DailyRewardButton> onClaimEvent = new();
    public WiredEvent onResetEvent = new();

    private readonly QuestManager.TimeController lastClaim = new(LastRewardDateKey);

    /// <summary>
    /// The static field can outlive the component it points to, so it is checked for life and
    /// filled again by a search, or by a new object if the scene has none.
    /// </summary>
    public static DailyRewardManager Instance =>
        instance.IsAlive() ? instance : instance = Stage.Find<DailyRewardManager>() ?? CreateKept();

    public bool HasReadyDay =>
        _dailyRewardButtons.Exists(button => button.RewardedStatus == DailyRewardButton.RewardedStatuses.Ready);

    /// <summary>
    /// The order matters: the day count and the button list feed IsCycleSpent, and a restart must
    /// come before the buttons decide their status. The popup is closed again afterwards and shown
    /// only if a day is ready or passed.
    /// </summary>
    protected override void OnStarted()
    {
        LoadRewardData();
        // On a first launch LoadTime stores and returns the present, so the count is 0 and day 1
        // becomes ready tomorrow.
        dayPassed = GetDaysPassed(DebugDate() ?? LoadTime(), GameTime.LocalNow);

        // Only active buttons are found.
        DailyRewardPopUp?.SetActive(true);
        FindDailyRewardsButton();
        // With 7 buttons and dayPassed at 3, numbers 3 to 7 must all be claimed. At 8 none are
        // left to check, which also counts as spent.
        if (IsCycleSpent())
            StartOver();
        InitilazeDailyRWButtons();
        DailyRewardPopUp?.SetActive(false);

        if (IsCanReward())
            Show();
    }

    /// <summary>
    /// Compares dates without their times, so from 23:59 to 00:01 the next night is one day.
    /// </summary>
    public static int GetDaysPassed(DateTime entryDate, DateTime currentDate) => (currentDate.Date - entryDate.Date).Days;

    public void Show() => DailyRewardPopUp?.SetActive(true);

    /// <summary>
    /// The order in which the buttons are found gives their day numbers, from 1.
    /// </summary>
    public void FindDailyRewardsButton() => _dailyRewardButtons = [.. SceneObject.GetAllInChildren<DailyRewardButton>()];

    public void InitilazeDailyRWButtons()
    {
        for (int i = 0; i < _dailyRewardButtons.Count; i++)
            _dailyRewardButtons[i].Initilaze(i, this);
    }

    /// <summary>
    /// Passed days open the popup too, although HasReadyDay leaves them out.
    /// </summary>
    public bool IsCanReward() => HasReadyDay
        || _dailyRewardButtons.Exists(button => button.RewardedStatus == DailyRewardButton.RewardedStatuses.Passed);

    public DateTime LoadTime() => lastClaim.LoadTime();

    public void SaveTime() => lastClaim.SaveTime();

    public void LoadDay()
    {
        rewardedDay = Preferences.GetInt(RewardDayKey);
        Preferences.Flush();
    }

    public void SaveDay()
    {
        Preferences.SetInt(RewardDayKey, rewardedDay);
        Preferences.Flush();
    }

    public void LoadRewardData()
    {
        LoadTime();
        LoadDay();
    }

    public void OnClaim(DailyRewardButton dailyRewardButton)
    {
        // Makes today the base for the next count. It comes before OnLast, whose restart deletes
        // this date again.
        SaveTime();
        rewardedDay++;
        SaveDay();
        // The cycle ends with the button in last place, however many days were claimed before it.
        if (dailyRewardButton == _dailyRewardButtons.LastOrDefault())
            OnLast(dailyRewardButton);
        onClaimEvent.Invoke(dailyRewardButton);
    }

    public void OnLast(DailyRewardButton dailyRewardButton)
    {
        if (DailyRewardSettings.FinishAction == DailyRewardSettings.OnLastFinishAction.Restart)
            ResetData();
    }

    /// <summary>The buttons' own flags stay, unless content wires their resets to <see cref="onResetEvent"/>.</summary>
    public void ResetData()
    {
        Preferences.Delete(RewardDayKey);
        Preferences.Delete(LastRewardDateKey);
        Preferences.Flush();
        onResetEvent.Invoke();
    }

    private static DailyRewardManager CreateKept()
    {
        var holder = SceneObject.Create("DailyReward");
        Stage.KeepAcrossLoads(holder);
        return holder.Add<DailyRewardManager>();
    }

    private DateTime? DebugDate()
    {
        if (!debugMode)
            return null;
        // The month is tested first, because DaysInMonth throws for a month outside 1 to 12. The
        // default month of 13 therefore leads to the warning and the stored date.
        if (debugMonth is >= 1 and <= 12 && debugDay >= 1 && debugDay <= DateTime.DaysInMonth(DebugYear, debugMonth))
            return new DateTime(DebugYear, debugMonth, debugDay, DebugHour, 0, 0);
        Log.Warning($"Day {debugDay} of month {debugMonth} is no calendar date; using the stored date.", SceneObject);
        return null;
    }

    // Only a claim turns the count back, so with nothing left from today's button on, nothing could ever be claimed.
    private bool IsCycleSpent() =>
        _dailyRewardButtons.Count > 0 && _dailyRewardButtons.Skip(dayPassed - 1).All(button => button.IsClaimed);

    /// <summary>
    /// Runs before the buttons are initialized, so clearing their flags is enough to make them
    /// unclaimed.
    /// </summary>
    private void StartOver()
    {
        foreach (var button in _dailyRewardButtons)
            button.ResetData();
        ResetData();
        // With the date deleted, loading stores the present as the new base.
        LoadRewardData();
        // Set directly, so that a debug date does not count. The buttons then all come out as not
        // ready.
        dayPassed = 0;
    }
}
