namespace BRASK.Scripts.Tools;

/// <summary>Aids for recording the game: a clean picture, and a quest completed on cue.</summary>
public sealed class CPIHelper : Component
{
    private const float BeyondAnyTarget = 999f;

    public List<CanvasGroup> canvasGroups = [];
    public SceneObject handObject = null!;
    public Quest playerLevelQuest = null!;

    /// <summary>Hides the groups that show fully, and shows all the others.</summary>
    [EditorAction]
    public void CanvasToggle()
    {
        foreach (var group in canvasGroups)
            group.Alpha = group.Alpha == 1f ? 0f : 1f;
    }

    [EditorAction]
    public void HandToggle() => handObject.SetActive(!handObject.IsActiveInScene);

    [EditorAction]
    public void LevelUp()
    {
        if (Stage.IsPlaying)
            playerLevelQuest.SetProgress(BeyondAnyTarget);
    }
}
