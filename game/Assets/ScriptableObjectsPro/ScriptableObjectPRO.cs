/// <summary>
/// A data asset that, once listed in <see cref="SOProData"/>, hears of the game scene's life through
/// <see cref="SOProMono"/>.
/// </summary>
public abstract class ScriptableObjectPRO : DataAsset
{
    /// <summary>Seconds of game time between two <see cref="OnUpdate"/> calls: 0 is every frame, below 0 never.</summary>
    public float OnUpdateInterval = -1f;

    public bool IsSOPro => _soProMono.IsAlive() && _soProMono.SoProData.ScriptableObjectPros.Contains(this);

    internal SOProMono? _soProMono => SOProMono.Instance;

    public virtual void OnAwake() { }

    public virtual void OnStart() { }

    public virtual void OnDisable() { }

    public virtual void OnUpdate() { }

    public virtual void OnApplicationFocusChanged(bool focus) { }

    public virtual void OnApplicationQuit() { }
}
