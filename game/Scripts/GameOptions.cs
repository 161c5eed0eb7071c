using System.ComponentModel;

/// <summary>The game's entries in the debug console.</summary>
public sealed class GameOptions : DebugOptions
{
    private float _myProperty = 0.5f;

    [Category("My Category")]
    public float MyProperty
    {
        get => _myProperty;
        set => _myProperty = value;
    }

    [Category("Utilities")]
    [Description("Deletes all progress. Relaunch for a fresh game; nothing is saved until then.")]
    public void SetWidth()
    {
        Log.Info("Clearing PlayerPrefs");
        Preferences.DeleteAll();

        // The running game still holds the old progress, and the wallet for one would write it back at quit.
        Preferences.StopSaving();
    }
}
