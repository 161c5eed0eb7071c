/*
 * Plays haptics only while the saved switch reads 1. The play methods ask the switch again on each
 * call and do nothing when it is off, so a flip takes effect from the next call with no state to
 * refresh.
 */
namespace Managers.Vibration;

/// <summary>Haptic feedback, behind a saved switch.</summary>
public static class VibrationManager
{
    private const string VibrationEnabledKey = "isVibrationEnabled";

    /// <summary>1 is on; anything else is off.</summary>
    public static int IsVibrationEnabled => Preferences.GetInt(VibrationEnabledKey, 1);

    private static bool IsOn => IsVibrationEnabled == 1;

    public static void PlayerPrefsSave(int truthValue) => Preferences.SetInt(VibrationEnabledKey, truthValue);

    /// <summary>Flips the switch.</summary>
    public static void ControlVibration()
    {
        // A stored number other than 1 counts as off, so flipping it gives 1.
        PlayerPrefsSave(IsOn ? 0 : 1);
        Log.Info($"<color=orange><b>Control Vibration: {IsVibrationEnabled}</b></color>");
    }

    public static void PlayVibrationType(HapticPreset preset)
    {
        if (IsOn)
            Haptics.Play(preset);
    }

    public static void PlayVibrationClip(HapticClip clip)
    {
        if (IsOn)
            Haptics.Play(clip);
    }

    public static void PlayVibrationConstant(float amplitude, float frequency, float second)
    {
        if (IsOn)
            Haptics.PlayConstant(amplitude, frequency, second);
    }

    /// <summary>
    /// Skips the switch, so that an effect begun before it was turned off can still be stopped.
    /// </summary>
    public static void StopVibration() => Haptics.Stop();
}
