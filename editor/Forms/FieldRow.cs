namespace TurfToss.Editor;

/// <summary>One simple value in a form: typed, slid or clicked through, whichever controls the row's template has.</summary>
[RunsInEditor]
public sealed class FieldRow : Component
{
    private const int SliderDecimals = 2;

    [Authored] private Label caption = null!;
    [Authored] private InputField? input;
    [Authored] private Slider? slider;
    [Authored] private Label? choice;
    [Authored] private Image? swatch;

    private Binding binding = null!;
    private bool isShowing;

    protected override void OnFrame() => Show();

    public void Bind(string text, Binding value, Vector2 range)
    {
        (Name, caption.Text, binding) = (text, text, value);
        if (slider is not null)
            (slider.MinValue, slider.MaxValue) = (range.X, range.Y);
        swatch?.SceneObject.SetActive(value.Type == typeof(Color));
        Show();
    }

    public void Type(string text)
    {
        if (ValueText.Parse(text, binding.Type) is { } value)
            binding.Set(value);
    }

    public void Slide(float value)
    {
        if (!isShowing)
            binding.Set(binding.Type == typeof(int) ? (object)(int)MathF.Round(value) : MathF.Round(value, SliderDecimals));
    }

    public void ChooseNext()
    {
        var values = binding.Type.IsEnum ? Enum.GetValues(binding.Type) : new[] { false, true };
        binding.Set(values.GetValue((Array.IndexOf(values, binding.Get()) + 1) % values.Length));
    }

    // Every frame, since actions and validation steps change fields too.
    private void Show()
    {
        object? value = binding.Get();
        choice?.Text = ValueText.Format(value);
        if (input is { IsFocused: false })
            input.Text = ValueText.Format(value);
        if (value is Color color)
            swatch?.Color = color;

        // A typed value may lie beyond the slider's ends, which must not pull it back.
        isShowing = true;
        slider?.Value = Convert.ToSingle(value);
        isShowing = false;
    }
}
