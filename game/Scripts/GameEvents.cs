/// <summary>Tells the publisher of each level's start and completion, dropping a repeat that comes too soon.</summary>
public sealed class GameEvents : Component
{
    /// <summary>
    /// Each event keeps the time of its own last accepted call, so a completion right after a start
    /// is not dropped.
    /// </summary>
    private float lastGameStartedTime;
    private float lastGameCompletedTime;
    private float lastGameFailedTime;
    private readonly float minTimeInterval = 1f;

    protected override void OnEnabled()
    {
        Actions.OnGameStarted += OnGameStarted;
        Actions.OnGameCompleted += OnGameCompleted;
        Actions.OnGameFailed += OnGameFailed;
    }

    /// <summary>
    /// The actions are static and would go on calling this component after it is disabled.
    /// </summary>
    protected override void OnDisabled()
    {
        Actions.OnGameStarted -= OnGameStarted;
        Actions.OnGameCompleted -= OnGameCompleted;
        Actions.OnGameFailed -= OnGameFailed;
    }

    private void OnGameStarted()
    {
        if (!Accept(ref lastGameStartedTime))
            return;
        Publisher.LevelStarted(LevelManager.Instance.level, null, "");
        Log.Info("<color=orange><b>OnGameStarted</b></color>", SceneObject);
    }

    private void OnGameCompleted()
    {
        if (!Accept(ref lastGameCompletedTime))
            return;
        // The level counts from 0 and is still the completed one here, since it is
        // LevelManager.NextLevel that raises it.
        Publisher.LevelCompleted(LevelManager.Instance.level, null, "");
        Log.Info("<color=green><b>OnGameCompleted</b></color>", SceneObject);
    }

    private void OnGameFailed() => Accept(ref lastGameFailedTime);

    /// <summary>
    /// Measures from the last accepted call: of calls at 10, 10.6 and 11.2 the second is dropped
    /// and the third passes, being 1.2 after the first.
    /// </summary>
    private bool Accept(ref float lastTime)
    {
        if (GameTime.Now - lastTime < minTimeInterval)
            return false;
        lastTime = GameTime.Now;
        return true;
    }
}
