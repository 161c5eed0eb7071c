/// <summary>Answers claim requests, where an advert would be shown, by claiming its own quest.</summary>
public class Giver : Component
{
    [Authored] protected Quest _quest = null!;

    /// <summary>Further quests whose requests are answered, still by claiming this giver's own.</summary>
    public List<Quest> QuestsList = [];

    private Quest[] heardQuests = [];

    protected override void OnCreated()
    {
        heardQuests = [.. QuestsList, _quest];
        foreach (var quest in heardQuests)
            quest.onQuestClaimRequest.AddListener(OnQuestClaimRequest);
    }

    protected override void OnDestroyed()
    {
        foreach (var quest in heardQuests)
            quest.onQuestClaimRequest.RemoveListener(OnQuestClaimRequest);
    }

    public virtual void OnQuestClaimRequest(Quest quest)
    {
        Log.Info("<color=orange><b>Show Ad</b></color>", SceneObject);
        Log.Info("<color=orange><b>Show Ads Watched</b></color>", SceneObject);
        GiveReward();
    }

    public virtual void GiveReward() => _quest.Claim();
}
