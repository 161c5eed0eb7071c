namespace Managers.Sound;

/// <summary>
/// The saved sound switch, which pauses the listener. The audio manager's mute switch is a separate one.
/// </summary>
public static class SoundManager
{
    private const string SoundEnabledKey = "isSoundEnabled";

    private static int truthValue;

    /// <summary>1 is on; anything else is off.</summary>
    public static int IsSoundsEnabled => Preferences.GetInt(SoundEnabledKey, 1);

    public static void PlayerPrefsSave(int truthValue)
    {
        if (truthValue is 0 or 1)
            Preferences.SetInt(SoundEnabledKey, truthValue);
        else
            Log.Error("You are setted invalid truth value");
    }

    public static void OnPressedSoundButton()
    {
        truthValue = IsSoundsEnabled == 1 ? 0 : 1;
        PlayerPrefsSave(truthValue);
        GetSoundControl();
    }

    /// <summary>Applies the saved switch to the listener.</summary>
    public static void GetSoundControl() => AudioListener.Paused = IsSoundsEnabled != 1;
}
