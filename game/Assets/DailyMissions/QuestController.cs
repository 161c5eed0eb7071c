/// <summary>One row of the quest panel. Its look in each status is wired to its events.</summary>
public class QuestController : Component
{
    private QuestManager? _questManager;
    [Authored] private Quest? _quest;
    public Label questTitleText = null!;
    public Label questProgressText = null!;
    public Label questLockText = null!;
    public Image questImage = null!;
    public Image questProgressFillableImage = null!;
    public Button claimButton = null!;
    public WiredEvent onQuestCompletedEvent = new();
    public WiredEvent onInActiveEvent = new();
    public WiredEvent onInProgressEvent = new();
    public WiredEvent onClaimButtonActiveEvent = new();
    public WiredEvent onClaimedEvent = new();

    /// <summary>
    /// Replays the event of the current status each time the row is enabled. Before SetQuest there
    /// may be no quest, and then HandleQuestStatus matches no case and raises nothing.
    /// </summary>
    protected override void OnEnabled() => HandleQuestStatus();

    protected override void OnDestroyed() => StopListening();

    /// <summary>
    /// Expects a row that has no quest yet, because the listeners of an earlier one are not removed
    /// here. The status is replayed at the end, since OnEnabled may have run before the quest was
    /// known.
    /// </summary>
    public void SetQuest(QuestManager? questManager, Quest quest)
    {
        _quest = quest;
        quest.onQuestUpdated.AddListener(OnQuestUpdated);
        quest.onQuestCompleted.AddListener(OnQuestCompleted);
        quest.onQuestClaim.AddListener(OnQuestClaimed);
        _questManager = questManager;
        claimButton.OnClick.AddListener(quest.TryClaim);
        HandleQuestStatus();
        UpdateUI();
    }

    public Quest? GetQuest() => _quest;

    public void HandleQuestStatus()
    {
        switch (_quest?.questStatus)
        {
            case Quest.QuestStatus.InActive:
                questLockText.Text = $"Complete Quick Win #{Transform.SiblingIndex + 1}";
                onInActiveEvent.Invoke();
                break;
            case Quest.QuestStatus.InProgress: onInProgressEvent.Invoke(); break;
            case Quest.QuestStatus.Completed: onClaimButtonActiveEvent.Invoke(); break;
            case Quest.QuestStatus.Claimed: onClaimedEvent.Invoke(); break;
        }
    }

    public void UpdateUI()
    {
        if (_quest is null)
            return;
        questTitleText.Text = _quest.questName;
        questProgressText.Text = $"{_quest.currentCount:G7}/{_quest.targetCount:G7}";
        questImage.Sprite = _quest.icon;
        // A count of 3 towards 10 shows "3/10" and fills 0.3. The division relies on a target
        // above zero, which Quest keeps at 1 or more when it is edited.
        questProgressFillableImage.Fill = _quest.currentCount / _quest.targetCount;
    }

    public void OnQuestUpdated(Quest quest) => UpdateUI();

    /// <summary>
    /// Quest marks itself completed before raising this, so UpdateQuests already sees it as done
    /// and can open the next row. The new count is drawn afterwards, when SetProgress raises
    /// onQuestUpdated.
    /// </summary>
    public void OnQuestCompleted(Quest quest)
    {
        onClaimButtonActiveEvent.Invoke();
        onQuestCompletedEvent.Invoke();
        _questManager?.UpdateQuests();
    }

    /// <summary>
    /// Claim raises onQuestUpdated first, so the texts are redrawn before the claimed look is
    /// applied.
    /// </summary>
    public void OnQuestClaimed(Quest quest) => onClaimedEvent.Invoke();

    /// <summary>The manager calls this too: a row that was never shown gets no hooks, and the quest outlives it.</summary>
    internal void StopListening()
    {
        _quest?.onQuestUpdated.RemoveListener(OnQuestUpdated);
        _quest?.onQuestCompleted.RemoveListener(OnQuestCompleted);
        _quest?.onQuestClaim.RemoveListener(OnQuestClaimed);
    }
}
