using System.Globalization;
using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.UI;

/// <summary>One option of the <see cref="DebugConsole"/>: a number in a field, or an action on a button.</summary>
public sealed class ConsoleRow : Component
{
    [Authored] private Label title = null!;
    [Authored] private Label note = null!;
    [Authored] private InputField? input = null;
    [Authored] private Button? button = null;
    private Func<float>? read;
    private float? shown;

    internal void Describe(string name, string description) => (Name, title.Text, note.Text) = (name, name, description);

    internal void ShowAction(Action action) => button?.OnClick.AddListener(action);

    internal void ShowNumber(Func<float> get, Action<float> set)
    {
        read = get;
        input?.OnValueChanged.AddListener(text =>
        {
            if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float typed)
                && float.IsFinite(typed))
                set(typed);
        });
    }

    // Once the typing ends the field shows what the option really holds, whatever was left in it.
    protected internal override void OnFrame()
    {
        if (input is null || read is null || input.IsFocused)
        {
            shown = null;
        }
        else if (read() is var number && number != shown)
        {
            shown = number;
            input.Text = number.ToString(CultureInfo.InvariantCulture);
        }
    }
}
