/*
 * Binds five sliders to the stage's virtual camera and the game clock. At creation it finds the
 * camera, remembers its position, sets ranges and starting values, and only then attaches the
 * handlers. Each handler reads its sliders directly, applies them and rewrites the headers. The
 * three camera sliders are offsets from the remembered position, whereas field of view and game
 * speed are absolute values.
 */
using System.Globalization;

/// <summary>Sliders that move the camera, change its field of view and change the game's speed.</summary>
public sealed class CameraSettings : Component
{
    /// <summary>Half the usual step at every speed, so that slow motion stays smooth.</summary>
    private const float TunedPhysicsStep = 0.01f;

    /// <summary>
    /// Camera position at creation, the fixed base of every offset. Adding to the live position
    /// instead would pile up the offsets with each slider event.
    /// </summary>
    private Vector3 _startPos;
    public ReferenceStruct Reference;
    public ValueSettingsStruct ValueSettings;
    public TextReferencesStruct TextReferences;

    protected override void OnCreated()
    {
        // Must come first, because InitVariables reads the camera's position and field of view.
        GetReferences();
        InitVariables();
    }

    /// <summary>
    /// The parameter is unused, since one handler serves three sliders and the place depends on
    /// them all.
    /// </summary>
    public void CameraValueChanger(float value)
    {
        var camera = Reference.virtualCamera;
        // A start of (0, 5, -10) with sliders at 1, 0 and 2 gives (1, 5, -8).
        var place = _startPos
            + new Vector3(Reference.cameraXSlider.Value, Reference.cameraYSlider.Value, Reference.cameraZSlider.Value);

        // A camera that follows by tag has no target between levels or while another view is on, but will again.
        if (camera.FollowTarget is null && camera.FollowTag.Length == 0)
            camera.Transform.Position = place;
        else
            camera.FollowOffset = place;
        HeaderTextSetter();
    }

    public void CameraFovChanger(float value)
    {
        Reference.virtualCamera.FieldOfView = Reference.cameraFovSlider.Value;
        HeaderTextSetter();
    }

    public void GameSpeedChanger(float value)
    {
        // Set here rather than at creation, so the physics step stays as it was until the speed
        // slider is first moved.
        GameTime.PhysicsStep = TunedPhysicsStep;
        GameTime.Scale = Reference.gameSpeedSlider.Value;
        HeaderTextSetter();
    }

    /// <summary>
    /// Overwrites any camera already set in Reference. The stage must hold a VirtualCamera, because
    /// InitVariables uses it at once.
    /// </summary>
    private void GetReferences() => Reference.virtualCamera = Stage.Find<VirtualCamera>()!;

    private void InitVariables()
    {
        _startPos = Reference.virtualCamera.Transform.Position;
        Slider[] offsets = [Reference.cameraXSlider, Reference.cameraYSlider, Reference.cameraZSlider];
        // The ranges go in before the starting values below, so each value is set against its
        // final range.
        CameraSliderMinValueSetter(offsets);
        CameraSliderMaxValueSetter(offsets);

        var (fov, speed) = (Reference.cameraFovSlider, Reference.gameSpeedSlider);
        (fov.MinValue, fov.MaxValue) = (ValueSettings.fovSliderMinValue, ValueSettings.fovSliderMaxValue);
        (speed.MinValue, speed.MaxValue) = (ValueSettings.gameSpeedMinValue, ValueSettings.gameSpeedMaxValue);
        (fov.Value, speed.Value) = (Reference.virtualCamera.FieldOfView, GameTime.Scale);

        // Only now, so that merely opening the panel changes nothing.
        foreach (var slider in offsets)
            slider.OnValueChanged.AddListener(CameraValueChanger);
        fov.OnValueChanged.AddListener(CameraFovChanger);
        speed.OnValueChanged.AddListener(GameSpeedChanger);

        // The end labels are written once, as the ranges do not change afterwards; only the
        // headers are refreshed later.
        CameraSlidersMinMaxValueSet();
        CameraFovSliderMinMaxValueSet();
        GameSpeedSliderMinMaxValueSet();
        HeaderTextSetter();
    }

    private void CameraSliderMinValueSetter(Slider[] minValues)
    {
        foreach (var slider in minValues)
            slider.MinValue = ValueSettings.cameraSlidersMinValue;
    }

    private void CameraSliderMaxValueSetter(Slider[] maxValues)
    {
        foreach (var slider in maxValues)
            slider.MaxValue = ValueSettings.cameraSlidersMaxValue;
    }

    private void CameraSlidersMinMaxValueSet()
    {
        // The X, Y and Z sliders share one range, so every label in the list gets the same number
        // and their order does not matter.
        foreach (var label in TextReferences.minTexts)
            ShowBound(label, ValueSettings.cameraSlidersMinValue);
        foreach (var label in TextReferences.maxTexts)
            ShowBound(label, ValueSettings.cameraSlidersMaxValue);
    }

    private void CameraFovSliderMinMaxValueSet()
    {
        ShowBound(TextReferences.cameraFovMinText, ValueSettings.fovSliderMinValue);
        ShowBound(TextReferences.cameraFovMaxText, ValueSettings.fovSliderMaxValue);
    }

    private void GameSpeedSliderMinMaxValueSet()
    {
        ShowBound(TextReferences.gameSpeedMinValue, ValueSettings.gameSpeedMinValue);
        ShowBound(TextReferences.gameSpeedMaxValue, ValueSettings.gameSpeedMaxValue);
    }

    /// <summary>
    /// Rewrites all five headers whichever slider moved, so the handlers need not know which label
    /// is theirs.
    /// </summary>
    private void HeaderTextSetter()
    {
        TextReferences.cameraXHeaderText.Text = Header("Camera X", Reference.cameraXSlider);
        TextReferences.cameraYHeaderText.Text = Header("Camera Y", Reference.cameraYSlider);
        TextReferences.cameraZHeaderText.Text = Header("Camera Z", Reference.cameraZSlider);
        TextReferences.cameraFovHeaderText.Text = Header("Camera Fov", Reference.cameraFovSlider);
        TextReferences.gameSpeedHeaderText.Text = Header("Game Speed", Reference.gameSpeedSlider);
    }

    /// <summary>
    /// Shows one decimal at most and at least: 2 reads as 2.0 and 12.34 as 12.3. The slider itself
    /// keeps its full value.
    /// </summary>
    private static string Header(string title, Slider slider) => $"{title} : <color=orange>{slider.Value:0.0}</color>";

    /// <summary>
    /// The invariant culture keeps the decimal point, so 0.5 does not become 0,5 on some devices.
    /// </summary>
    private static void ShowBound(Label label, float bound) => label.Text = bound.ToString(CultureInfo.InvariantCulture);

    [Record]
    public struct ReferenceStruct
    {
        public VirtualCamera virtualCamera;
        public Slider cameraXSlider;
        public Slider cameraYSlider;
        public Slider cameraZSlider;
        public Slider cameraFovSlider;
        public Slider gameSpeedSlider;
    }

    [Record]
    public struct ValueSettingsStruct
    {
        /// <summary>
        /// One pair of bounds for all three position sliders, in world units of offset from the
        /// starting place.
        /// </summary>
        public float cameraSlidersMinValue;
        public float cameraSlidersMaxValue;
        public float fovSliderMinValue;
        public float fovSliderMaxValue;
        public float gameSpeedMinValue;
        public float gameSpeedMaxValue;
    }

    [Record]
    public struct TextReferencesStruct
    {
        public List<Label> minTexts;
        public List<Label> maxTexts;
        public Label cameraFovMinText;
        public Label cameraFovMaxText;
        /// <summary>
        /// A label, unlike the number of the same name in ValueSettingsStruct that it displays.
        /// </summary>
        public Label gameSpeedMinValue;
        public Label gameSpeedMaxValue;
        public Label cameraXHeaderText;
        public Label cameraYHeaderText;
        public Label cameraZHeaderText;
        public Label cameraFovHeaderText;
        public Label gameSpeedHeaderText;
    }
}
