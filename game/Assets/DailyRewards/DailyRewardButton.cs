/// <summary>One reward day. What it pays is wired to <see cref="OnClaim"/>.</summary>
public class DailyRewardButton : Component
{
    private const int ClaimedFlag = 1;

    [Authored] private int day;
    public WiredEvent OnClaim = new();
    public WiredEvent OnStatusUpdated = new();
    public ReferencesStruct References;
    private DailyRewardManager _dailyRewardManager = null!;
    public RewardedStatuses RewardedStatus = RewardedStatuses.NotReady;

    public enum RewardedStatuses { Passed, Claimed, Ready, NotReady }

    /// <summary>
    /// A change of name or id gives another key, under which an earlier claim is not found.
    /// </summary>
    public string prefsKey => FormattableString.Invariant($"{Name}{SceneObject.Id}");

    /// <summary>
    /// The stored flag is checked too, because the manager asks before Initilaze has set the status
    /// for this launch.
    /// </summary>
    internal bool IsClaimed => RewardedStatus == RewardedStatuses.Claimed || Preferences.GetInt(prefsKey) == ClaimedFlag;

    /// <summary>Decides the status for this launch: day n is ready exactly n days after the last claim.</summary>
    public void Initilaze(int day, DailyRewardManager dailyRewardManager)
    {
        (this.day, _dailyRewardManager) = (day, dailyRewardManager);
        int number = this.day + 1;
        References.dayText.Text = number.ToString();

        // With dayPassed at 3, number 3 is ready, 4 and up are not ready, and 1 and 2 are passed,
        // unless their claims are stored. With 0, no number is ready.
        RewardedStatus = IsClaimed ? RewardedStatuses.Claimed
            : number == dailyRewardManager.dayPassed ? RewardedStatuses.Ready
            : number > dailyRewardManager.dayPassed ? RewardedStatuses.NotReady
            : RewardedStatuses.Passed;
        if (RewardedStatus == RewardedStatuses.Ready)
            References.buttonUI.OnClick.AddListener(Claim);
        else if (RewardedStatus != RewardedStatuses.Passed)
            References.buttonUI.Interactable = false;
        // Raised after the status is set, because listeners such as DailyRewardAds read it from
        // the button.
        OnStatusUpdated.Invoke();
    }

    public void Claim()
    {
        // The click listener stays attached after a claim, so a second click ends here.
        if (RewardedStatus == RewardedStatuses.Claimed)
            return;
        Log.Info("<color=orange><b>Claimed</b></color>", SceneObject);
        // Stored before OnClaim pays, so a program that ends in between does not offer the day
        // again.
        Preferences.SetInt(prefsKey, ClaimedFlag);
        Preferences.Flush();
        RewardedStatus = RewardedStatuses.Claimed;
        OnClaim.Invoke();
        _dailyRewardManager.OnClaim(this);
    }

    /// <summary>
    /// Removes only the stored flag. The status stays until the next Initilaze, so a day claimed in
    /// this launch cannot be claimed again in it.
    /// </summary>
    public void ResetData()
    {
        Preferences.Delete(prefsKey);
        Preferences.Flush();
    }

    [Record]
    public struct ReferencesStruct
    {
        public Label dayText;
        public Button buttonUI;
    }
}
