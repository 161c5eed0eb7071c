/// <summary>Tells a ready day and a claimed one from the rest. Wire <see cref="Refresh"/> to the button's events.</summary>
public class DailyRewardLook : Component
{
    [Authored] private DailyRewardButton button = null!;
    [Authored] private SceneObject whenReady = null!;
    [Authored] private SceneObject whenClaimed = null!;

    public void Refresh()
    {
        whenReady.SetActive(button.RewardedStatus == DailyRewardButton.RewardedStatuses.Ready);
        whenClaimed.SetActive(button.RewardedStatus == DailyRewardButton.RewardedStatuses.Claimed);
    }
}
