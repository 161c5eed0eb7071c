/*
 * Sets up the player and ties its fire, level and game events to the handlers that react to them.
 * OnCreated publishes Instance and restores saved progress, OnEnabled subscribes, and OnStarted
 * sets the throw rate and enters IdleState. From then on, fire upgrades retune the hands, level
 * increases become experience, and a completed game takes the temporary levels off.
 */
using BRASK._Scripts.Fire;
using BRASK._Scripts.StateMachine.States;
using BRASK._Scripts.Throwable;

namespace BRASK._Scripts.StateMachine;

/// <summary>
/// The level's one player: the machine that its states run in. Its hands and its saved progress are in the two files
/// beside this one.
/// </summary>
public sealed partial class PlayerStateMachine : StateMachine<PlayerStateMachine>
{
    public static PlayerStateMachine Instance = null!;

    public References references = new();

    protected override void OnCreated()
    {
        // Must come before RestoreProgress, which ends by removing temporary levels, and
        // LevelSystem does that through Instance.
        Instance = this;
        RestoreProgress();
    }

    protected override void OnEnabled()
    {
        // Level-ups made while restoring came before this subscription, so they do not clear the
        // saved premium flag.
        levelSystem.OnLevelUp += OnLevelUp;
        Actions.OnGameCompleted += OnGameCompleted;
        references.fireData.OnFireDataUpgraded += OnFireDataUpgraded;
        references.fireData.OpenHandAction += OpenHandAction;
        references.levelIncrementalData.OnLevelIncrease += LevelIncrementalDataOnLevelIncrease;
        references.levelIncrementalData.OnInitilazed += LevelIncrementalDataOnOnInitilazed;
    }

    protected override void OnStarted()
    {
        SetThrowRate(references.fireData.Rate);
        Enter(new IdleState());
    }

    /// <summary>
    /// Mirrors OnEnabled line for line; a subscription left out here would run its handler twice
    /// after the next enabling.
    /// </summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        levelSystem.OnLevelUp -= OnLevelUp;
        Actions.OnGameCompleted -= OnGameCompleted;
        references.fireData.OnFireDataUpgraded -= OnFireDataUpgraded;
        references.fireData.OpenHandAction -= OpenHandAction;
        references.levelIncrementalData.OnLevelIncrease -= LevelIncrementalDataOnLevelIncrease;
        references.levelIncrementalData.OnInitilazed -= LevelIncrementalDataOnOnInitilazed;
    }

    public override PlayerStateMachine GetStateMachine() => this;

    public void SetPositionToStartPosition() => Transform.Position = references.playerStartPosition.Position;

    private void OnGameCompleted() => RemoveTemporaryLevelsFromPlayer();

    private void LevelIncrementalDataOnLevelIncrease()
    {
        // Refreshes the hands and shares the rate among them first, then adds the current value as
        // experience, which may raise several levels at once.
        OnFireDataUpgraded();
        Increase(references.levelIncrementalData.CurrentValue);
    }

    private void LevelIncrementalDataOnOnInitilazed() => UpdateLevelUI();

    [Record]
    public sealed class References
    {
        public FireData fireData = null!;
        public Transform handHolder = null!;
        public Transform playerStartPosition = null!;
        public Mover mover = null!;
        public Image LevelProgressionFillImage = null!;

        /// <summary>The level label, with "{value}" where the number goes.</summary>
        public string levelProgressionPrefix = "{value}";
        public Label levelProgressionText = null!;

        /// <summary>The tiers, lowest first.</summary>
        public ThrowableData[] throwableDataCollection = [];
        public Swerve swerveMechanic = null!;
        public IncrementalData levelIncrementalData = null!;
        public BoxCollider collider = null!;
        public Image currentThrowableImage = null!;
        public Image nextThrowableImage = null!;
    }
}
