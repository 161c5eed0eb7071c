/// <summary>
/// Progress towards a target, saved at every change. What a claim pays is wired to <see cref="onQuestClaim"/>.
/// </summary>
[AssetMenu]
public class Quest : DataAsset
{
    public int questID;
    public string questName = "";
    public string description = "";
    public Sprite? icon;
    public float currentCount;
    public float targetCount = 1f;
    public bool isCompleted;
    public WiredEvent<Quest> onQuestCompleted = new();
    public WiredEvent<Quest> onQuestUpdated = new();
    public WiredEvent<Quest> onQuestReset = new();
    public WiredEvent<Quest> onQuestClaim = new();
    public WiredEvent<Quest> onQuestClaimRequest = new();
    public QuestStatus questStatus;
    [Authored] private bool save = true;

    public enum QuestStatus { InActive, InProgress, Completed, Claimed }

    public string saveKey => FormattableString.Invariant($"{Name}{Id}");

    public override void OnEditorReset()
    {
        if (questID == 0)
            questID = Id;
    }

    public override void OnEditorChange() => targetCount = Math.Max(targetCount, 1f);

    public void Initilaze() => LoadQuest();

    public void UpdateProgress(float amount) => SetProgress(currentCount + amount);

    /// <summary>A locked quest ignores it.</summary>
    public void SetProgress(float amount)
    {
        if (questStatus == QuestStatus.InActive)
            return;
        currentCount = amount;
        if (currentCount >= targetCount && !isCompleted)
            OnQuestCompleted();
        SaveQuest();
        onQuestUpdated.Invoke(this);
    }

    public void OnQuestCompleted()
    {
        isCompleted = true;
        questStatus = QuestStatus.Completed;
        SaveQuest();
        onQuestCompleted.Invoke(this);
    }

    /// <summary>Asks for the reward; a <see cref="Giver"/> answers.</summary>
    public void TryClaim() => onQuestClaimRequest.Invoke(this);

    /// <summary>Pays whatever the status, so the claim button must only be offered while the quest is completed.</summary>
    public void Claim()
    {
        questStatus = QuestStatus.Claimed;
        SaveQuest();
        onQuestUpdated.Invoke(this);
        onQuestClaim.Invoke(this);
    }

    public void ResetQuest()
    {
        (questStatus, currentCount, isCompleted) = (QuestStatus.InActive, 0f, false);
        onQuestUpdated.Invoke(this);
        onQuestReset.Invoke(this);
        SaveQuest();
    }

    public void SetStatus(QuestStatus questStatus) => this.questStatus = questStatus;

    public void SaveQuest()
    {
        if (save)
            PlayerPrefsExtensions.SaveData(saveKey, this);
    }

    /// <summary>Only the progress is taken from the record; names, targets and rewards stay as authored.</summary>
    public void LoadQuest()
    {
        if (!save)
            return;
        var stored = PlayerPrefsExtensions.LoadData<Quest>(saveKey);
        (isCompleted, currentCount, questStatus) = (stored.isCompleted, stored.currentCount, stored.questStatus);
    }
}
