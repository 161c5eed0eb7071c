/*
 * Watches the running game from outside and counts what it sees for the summary in ToString. Check
 * is meant to run once per frame and picks its rules by the state of the level: loading, settling
 * or settled. The game's start and completion events, and the claim events hooked in WatchRewards,
 * feed the same counters between checks. All of them report through Require, and Dispose unhooks
 * whatever was hooked.
 */
using BRASK._Scripts;
using BRASK._Scripts.LevelLoader;
using BRASK._Scripts.StateMachine;

namespace TurfToss.Playtest;

/// <summary>
/// Checks after every frame what must hold however the game is played. A broken rule is logged as an error, once.
/// </summary>
public sealed class Referee : IDisposable
{
    // A new player is created in one frame and started in the next.
    private const int FramesToSettle = 2;

    /// <summary>
    /// Holds the text of each rule already reported; the text itself is the key, so two failures
    /// with the same wording are logged once.
    /// </summary>
    private readonly HashSet<string> broken = [];
    private readonly HashSet<EngineObject> watched = [];
    /// <summary>
    /// Rewards that may not pay again. A quest leaves this set when it is reset, while a daily
    /// reward stays in it.
    /// </summary>
    private readonly HashSet<EngineObject> paid = [];
    private readonly List<PlayerStateMachine> players = [];
    private readonly List<Action> farewells = [];
    /// <summary>
    /// Tracks the run from events alone, apart from the game's own isStarted, so that a doubled
    /// start or completion shows up.
    /// </summary>
    private bool isRunning;
    private int framesSinceLoading;
    private int upgradeLevels;
    private int runs;
    private int wins;
    private int loads;
    private int claims;

    public Referee()
    {
        // The referee may arrive in the middle of a run, whose completion must then not count as a
        // second one. Without a game manager this is false.
        isRunning = GameManager.Instance is { isStarted: true };
        Actions.OnGameStarted += OnRunStarted;
        Actions.OnGameCompleted += OnRunCompleted;
    }

    private static int UpgradeLevels => Stage.FindAll<IncrementalButton>().Sum(button => button.incrementalData.CurrentLevel);

    public void Check()
    {
        if (!LevelLoader.Instance.IsAlive())
            return;

        // The balance is compared exactly with the saved one, so a change has to be saved before
        // the frame's check.
        float money = MoneyControlManager.Instance.currentMoney;
        Require(money >= 0f, "The balance is never negative.");

        // A developer can delete the save under the running game.
        Require(money == Preferences.GetFloat("Money") || DeveloperMode.IsOn, "The balance is saved.");
        // The counter rises in the first else-branch only. After loading, frame 1 checks nothing
        // more, frame 2 hooks the rewards and frame 3 is the first to reach CheckLevel.
        if (LevelLoader.Instance.IsLoading || !PlayerStateMachine.Instance.IsAlive())
            CheckLoading();
        else if (++framesSinceLoading == FramesToSettle)
            WatchRewards();
        else if (framesSinceLoading > FramesToSettle)
            CheckLevel();
    }

    public void Dispose()
    {
        Actions.OnGameStarted -= OnRunStarted;
        Actions.OnGameCompleted -= OnRunCompleted;
        farewells.ForEach(farewell => farewell());
    }

    public override string ToString() => $"{loads} loads, {runs} runs, {wins} wins, {claims} rewards claimed";

    private void CheckLoading()
    {
        // True only in the first frame of a load: the counter is still above zero from the level
        // before, or nothing has been loaded yet. Later frames compare with the upgrade levels
        // noted here.
        if (framesSinceLoading > 0 || loads == 0)
            (loads, upgradeLevels) = (loads + 1, UpgradeLevels);
        (framesSinceLoading, isRunning) = (0, false);
        Require(UpgradeLevels == upgradeLevels, "Nothing is bought while a level loads.");
        Require(!GameManager.Instance.isStarted, "No run goes on while a level loads.");
    }

    private void CheckLevel()
    {
        var (game, canvas, camera) = (GameManager.Instance, CanvasManager.Instance, CameraManager.Instance.defaultCamera);
        Require(Stage.LoadedScenes.Count == 2, "There is one level.");
        Require(Stage.FindAll(players).Count == 1, "There is one player.");
        Require(canvas.finishRect.IsActive == game.isFinished, "The finish panel shows when the run is over, and only then.");
        // The rules below describe the menu, so they hold only before a run.
        if (game.isStarted || game.isFinished)
            return;
        Require(
            camera.IsRunning && camera.FollowTarget == PlayerStateMachine.Instance.Transform,
            "The camera follows the player.");
        Require(
            canvas.mainMenuRect.IsActive && canvas.incrementalHolderTransform.SceneObject.IsActive,
            "The menu shows before a run.");
    }

    private void OnRunStarted()
    {
        Require(!isRunning, "A run starts once.");
        (isRunning, runs) = (true, runs + 1);
    }

    private void OnRunCompleted()
    {
        Require(isRunning, "A run is completed once.");
        (isRunning, wins) = (false, wins + 1);
    }

    private void WatchRewards()
    {
        // Adding to watched doubles as the filter: a quest met in an earlier level is skipped and
        // never gets a second listener.
        foreach (var quest in Stage.FindIncludingInactive<QuestManager>()?.QuestsList.Where(watched.Add) ?? [])
        {
            // A quest claimed before the referee came counts as paid, so claiming it again without
            // a reset breaks the rule.
            if (quest.questStatus == Quest.QuestStatus.Claimed)
                paid.Add(quest);
            Listen(quest.onQuestClaim, claimed => Pay(claimed, isEarned: claimed.isCompleted));
            Listen(quest.onQuestReset, reset => paid.Remove(reset));
        }
        if (Stage.FindIncludingInactive<DailyRewardManager>() is { } days && watched.Add(days))
            Listen(days.onClaimEvent, day => Pay(day, isEarned: true));
    }

    private void Listen<T>(WiredEvent<T> source, Action<T> listener)
    {
        // The same delegate is kept for removal, since RemoveListener needs the one that was
        // added.
        source.AddListener(listener);
        farewells.Add(() => source.RemoveListener(listener));
    }

    private void Pay(EngineObject reward, bool isEarned)
    {
        claims++;
        // The reward is entered before isEarned is looked at, so even an unearned claim makes the
        // next one a repeat.
        Require(paid.Add(reward) && isEarned, $"{reward.Name} pays once, when it has been earned.");
    }

    private void Require(bool holds, string rule)
    {
        if (!holds && broken.Add(rule))
            Log.Error($"Broken in frame {GameTime.FrameCount}: {rule}");
    }
}
