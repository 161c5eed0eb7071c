using BRASK._Scripts;
using BRASK._Scripts.StateMachine;

/// <summary>
/// Where the last stretch begins: it switches to the finish camera, and shows the special object to be won.
/// </summary>
public class LevelEnd : Component
{
    [Transient] public SceneObject? previewGameObject;
    public Transform previewGOSpawnPoint = null!;

    private PlayerStateMachine? player;
    private int latestRefresh;

    // The level wakes before its player is made, so the player is looked for until there is one.
    protected override void OnFrame()
    {
        if (player.IsAlive() || !PlayerStateMachine.Instance.IsAlive())
            return;
        player = PlayerStateMachine.Instance;
        player.premiumLevel.OnValueChanged += OnEvolveLevelUp;
        OnEvolveLevelUp(player.GetPremiumLevel());
    }

    protected override void OnDisabled()
    {
        player?.premiumLevel.OnValueChanged -= OnEvolveLevelUp;
        player = null;
    }

    /// <summary>Replaces the preview by the special object that the player would win next.</summary>
    public void OnEvolveLevelUp(int value)
    {
        AssetReference.Release(previewGameObject);
        var tiers = PlayerStateMachine.Instance.references.throwableDataCollection;
        var next = tiers[Math.Clamp(PlayerStateMachine.Instance.GetPremiumLevel() + 1, 0, tiers.Length - 1)];
        int refresh = ++latestRefresh;
        next.SpawnSpecialAddressableAsync(previewGOSpawnPoint.Position, previewGOSpawnPoint.Rotation, spawned =>
        {
            if (refresh == latestRefresh && this.IsAlive())
                Show(spawned);
            else
                AssetReference.Release(spawned);
        });
    }

    public void EndLevel() => CameraManager.Instance.SetCamera(CameraManager.Instance.finishCamera);

    private void Show(SceneObject preview)
    {
        previewGameObject = preview;
        preview.Transform.SetParent(previewGOSpawnPoint);
        preview.Transform.LocalScale = Vector3.One;
        preview.GetInChildren<Mover>()?.Enabled = false;
    }
}
