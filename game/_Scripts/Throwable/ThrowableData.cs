namespace BRASK._Scripts.Throwable;

/// <summary>One tier of thrown objects: a plain one, and a special one that is won at a level's end.</summary>
[AssetMenu("Brask / ThrowableData", "Throwable")]
public sealed class ThrowableData : DataAsset
{
    public AssetReference defaultThrowablePrefab = null!;
    public AssetReference specialThrowablePrefab = null!;
    public Sprite? specialThrowableSprite;

    /// <summary>The health that a column loses per hit.</summary>
    public int damage = 1;

    /// <summary>The object arrives in a later frame, on the main thread, with the callback before the task.</summary>
    public Task<SceneObject> SpawnAsync(
        AssetReference throwablePrefab, Vector3 position, Quaternion rotation, Action<SceneObject>? onSpawned)
    {
        var result = new TaskCompletionSource<SceneObject>();
        throwablePrefab.InstantiateAsync(position, rotation, spawned =>
        {
            if (spawned is null)
            {
                result.SetException(new InvalidOperationException("Asset could not be instantiated"));
                return;
            }
            spawned.Get<Throwable>()!.SetData(this);
            onSpawned?.Invoke(spawned);
            result.SetResult(spawned);
        });
        return result.Task;
    }

    public void SpawnDefaultAddressableAsync(Vector3 position, Quaternion rotation, Action<SceneObject>? onSpawned) =>
        SpawnAsync(defaultThrowablePrefab, position, rotation, onSpawned);

    public void SpawnSpecialAddressableAsync(Vector3 position, Quaternion rotation, Action<SceneObject>? onSpawned) =>
        SpawnAsync(specialThrowablePrefab, position, rotation, onSpawned);
}
