/*
 * Shows the menu at creation, the upgrades between runs and the finish screen after one. The
 * button methods pass straight on to GameManager, LevelManager or the scene loader. Starting a run
 * comes back through Actions.OnGameStarted and hides the upgrade holder, which OnPlayerReset shows
 * again when LevelManager moves to the next level. GameManager calls OpenFinishRect at the end of
 * a run, after it has set its flags.
 */
using BRASK._Scripts.StateMachine;

/// <summary>
/// The screens around a run. It makes the changes that depend on how the run went; wiring makes the rest.
/// </summary>
public sealed class CanvasManager : Singleton<CanvasManager>
{
    private const float FinishFadeSeconds = 1.5f;

    public SceneObject? tapToPlayButton;
    public SceneObject? nextLevelButton;
    public SceneObject? retryLevelButton;
    public SceneObject? tutorialRect;
    public SceneObject mainMenuRect = null!;
    public SceneObject inGameRect = null!;
    public SceneObject finishRect = null!;
    public Image? levelSliderImage;
    public Label levelText = null!;
    public Label? coinText;
    public Label levelEarnMoneyText = null!;
    public SceneObject winPanel = null!;
    public SceneObject failPanel = null!;
    public UiRect? moneyWriterTextParent;
    public UiRect incrementalHolderTransform = null!;
    private bool isControlPanelOpened;
    public WiredEvent onPlayerResetEvent = new();
    public Image specialItemImage = null!;

    protected override void OnCreated() => mainMenuRect.SetActive(true);

    protected override void OnEnabled() => Actions.OnGameStarted += HideUpgrades;

    protected override void OnDisabled() => Actions.OnGameStarted -= HideUpgrades;

    public void TapToPlayButtonClick() => GameManager.Instance.StartGame();

    /// <summary>
    /// Reloads the level alone and does not touch GameManager's result flags, which StartGame
    /// clears.
    /// </summary>
    public void RestartGame() => LevelManager.Instance.SetLevel();

    public void RestartGameViaSceneLoad() => SceneLoader.Load(Stage.ActiveScene.Name);

    public void OpenFinishRect(bool isSuccess, bool isGotSpecial)
    {
        failPanel.SetActive(!isSuccess);
        winPanel.SetActive(isSuccess);
        if (isSuccess)
            ShowWinnings(isGotSpecial);

        inGameRect.SetActive(false);
        if (finishRect.Get<CanvasGroup>() is { } group)
        {
            // Made transparent before it is shown, so the fade does not begin with a flash of the
            // full panel. Without a CanvasGroup the panel appears at once.
            group.Alpha = 0f;
            group.TweenAlpha(1f, FinishFadeSeconds);
        }
        finishRect.SetActive(true);
    }

    public void OpenPrivacyPolicyMenu() { }

    public void OnPlayerReset()
    {
        incrementalHolderTransform.SceneObject.SetActive(true);
        onPlayerResetEvent.Invoke();
    }

    private void HideUpgrades() => incrementalHolderTransform.SceneObject.SetActive(false);

    private void ShowWinnings(bool isGotSpecial)
    {
        // The cast drops the fraction: 12.9 shows as $12.
        levelEarnMoneyText.Text = $"${(long)MoneyControlManager.Instance.currentLevelEarnAmount}";
        specialItemImage.Transform.Parent!.SceneObject.SetActive(isGotSpecial);
        if (!isGotSpecial)
            return;

        Log.Info("<color=red><b>Is Special</b></color>", SceneObject);
        var player = PlayerStateMachine.Instance;
        // Reached only for a special win; the premium level must then be a valid index into the
        // collection.
        var wonTier = player.references.throwableDataCollection[player.GetPremiumLevel()];
        specialItemImage.Sprite = wonTier.specialThrowableSprite;
    }
}
