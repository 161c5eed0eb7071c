namespace BRASK._Scripts.Throwable;

/// <summary>Marks a thrown object. Whatever it hits finds this on it and removes it.</summary>
public sealed class Throwable : Component
{
    [Authored] private ThrowableData? data;

    public void Initialize() { }

    public void SetData(ThrowableData data) => this.data = data;

    public void DestroyMe(float delay)
    {
        if (delay <= 0f)
            SceneObject.Destroy();
        else
            this.CallWithDelay(SceneObject.Destroy, delay);
    }
}
