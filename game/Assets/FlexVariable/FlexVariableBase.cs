/// <summary>The part of a saved value that does not depend on its type: the key, and when to load and save.</summary>
[Record]
public abstract class FlexVariableBase
{
    /// <summary>Log in the console whenever this variable is changed, loaded or saved.</summary>
    [Authored]
    protected bool logEnabled;

    protected bool isLoaded;
    protected string saveKey = "";

    /// <summary>The stored record made no sense, so it is not tried again at every read.</summary>
    protected bool isUnreadable;

    public bool IsLoaded => isLoaded;

    protected bool saveEnabled => !string.IsNullOrEmpty(saveKey);

    protected bool CanLoadData => saveEnabled && !isLoaded && !isUnreadable && Preferences.HasString(saveKey);

    public virtual void InitializeSaveSystem(string saveKey, bool shouldLoad = false)
    {
        this.saveKey = saveKey;
        isLoaded = isUnreadable = false;
        if (shouldLoad && CanLoadData)
            Load();
    }

    public abstract void Load();

    public abstract void Save();

    /// <summary>Saves without a change, as after editing a held list in place. Does nothing without a key.</summary>
    public virtual void SaveManually()
    {
        if (saveEnabled)
            Save();
    }

    protected abstract void ValueChanged();
}
