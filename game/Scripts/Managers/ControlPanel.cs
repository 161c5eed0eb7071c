using Managers.Sound;
using Managers.Vibration;

/// <summary>
/// The settings panel's two switches. Its object must be active at launch, when it applies the saved sound switch.
/// </summary>
public sealed class ControlPanel : Component
{
    [Authored] private SceneObject soundOnImage = null!;
    [Authored] private SceneObject soundOffImage = null!;
    [Authored] private SceneObject vibrationOnImage = null!;
    [Authored] private SceneObject vibrationOffImage = null!;

    protected override void OnCreated()
    {
        ShowSavedSwitches();
        SoundManager.GetSoundControl();
    }

    public void SoundButton() => SoundManager.OnPressedSoundButton();

    public void VibrationButton() => VibrationManager.ControlVibration();

    private void ShowSavedSwitches()
    {
        ShowSwitch(SoundManager.IsSoundsEnabled == 1, soundOnImage, soundOffImage);
        ShowSwitch(VibrationManager.IsVibrationEnabled == 1, vibrationOnImage, vibrationOffImage);
    }

    private static void ShowSwitch(bool isOn, SceneObject onImage, SceneObject offImage)
    {
        onImage.SetActive(isOn);
        offImage.SetActive(!isOn);
    }
}
