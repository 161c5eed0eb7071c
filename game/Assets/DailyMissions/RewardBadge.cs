/// <summary>Shows a dot on a menu button or a tab while a quest or a daily reward behind it can be claimed.</summary>
public class RewardBadge : Component
{
    [Authored] private SceneObject dot = null!;
    [Authored] private QuestManager? quests = null;
    [Authored] private DailyRewardManager? days = null;

    protected override void OnLateFrame() => dot.SetActive(
        quests?.QuestsList.Exists(quest => quest.questStatus == Quest.QuestStatus.Completed) == true
        || days?.HasReadyDay == true);
}
