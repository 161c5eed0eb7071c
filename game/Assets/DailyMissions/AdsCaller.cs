/// <summary>Holds the place of a rewarded advert on a quest row. None is ever ready, so it locks its button.</summary>
public class AdsCaller : Component
{
    [Authored] private QuestController _questController = null!;
    [Authored] private Button claimButtonUI = null!;

    protected override void OnCreated() => claimButtonUI.OnClick.AddListener(ShowAd);

    protected override void OnEnabled() => _questController.onClaimButtonActiveEvent.AddListener(OnClaimButtonActivated);

    protected override void OnDisabled() =>
        _questController.onClaimButtonActiveEvent.RemoveListener(OnClaimButtonActivated);

    public void ShowAd() => Log.Info("<color=white><b>Ads Showed</b></color>", SceneObject);

    public void OnClaimButtonActivated() => claimButtonUI.Interactable = isAdReady();

    public bool isAdReady() => false;
}
