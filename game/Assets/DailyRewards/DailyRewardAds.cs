/// <summary>Marks a missed day and locks its button, until an advert to win it back would be ready.</summary>
public class DailyRewardAds : Component
{
    [Authored] private DailyRewardButton _dailyRewardButton = null!;
    [Authored] private SceneObject _rewardedImage = null!;
    public WiredEvent OnRewardedPassed = new();

    protected override void OnEnabled()
    {
        // It goes on listening while hidden, and opening the popup again must not make it listen twice.
        _dailyRewardButton.OnStatusUpdated.RemoveListener(OnStatusUpdated);
        _dailyRewardButton.OnStatusUpdated.AddListener(OnStatusUpdated);
    }

    public void OnStatusUpdated()
    {
        if (_dailyRewardButton.RewardedStatus != DailyRewardButton.RewardedStatuses.Passed)
            return;
        _rewardedImage.SetActive(true);
        OnRewardedPass();
    }

    public void OnRewardedPass()
    {
        _dailyRewardButton.References.buttonUI.Interactable = false;
        OnRewardedPassed.Invoke();
    }

    public void OnAdsReady() => _dailyRewardButton.References.buttonUI.Interactable = true;
}
