namespace BRASK._Scripts.LevelLoader;

/// <summary>Loads a level scene behind the loading panel.</summary>
public sealed class LevelLoader : Singleton<LevelLoader>
{
    private const float ProgressAtFullBar = 0.9f;

    [Authored] private Reference reference = new();
    private Routine? loading;

    public bool IsLoading => loading is { IsRunning: true };

    /// <summary>A load that a later one overtakes never reports, so only the last level gets a player.</summary>
    public void LoadLevel(string sceneName, Action? OnLevelLoadComplete = null)
    {
        loading?.Stop();
        loading = this.StartRoutine(LoadLevelAsync(sceneName, OnLevelLoadComplete));
    }

    private IEnumerator<Wait> LoadLevelAsync(string sceneName, Action? OnLevelLoadComplete)
    {
        reference.parent.SceneObject.SetActive(true);
        var operation = SceneLoader.LoadAdditiveAsync(sceneName);
        while (!operation.IsDone)
        {
            reference.fillAmountBar.Fill = Math.Clamp(operation.Progress / ProgressAtFullBar, 0f, 1f);
            yield return Wait.NextFrame;
        }
        reference.parent.SceneObject.SetActive(false);
        OnLevelLoadComplete?.Invoke();
    }

    [Record]
    public sealed class Reference
    {
        public Image fillAmountBar = null!;
        public UiRect parent = null!;
    }
}
