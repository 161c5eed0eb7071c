/*
 * Reads the typed text at each click of the button on the same object and hands a valid level
 * number to the level manager.
 */
using System.Globalization;

/// <summary>Makes its button jump to the level whose number is typed in a field.</summary>
public sealed class SetLevelWithInput : Component
{
    private Button _button = null!;
    [Authored] private InputField text = null!;

    protected override void OnCreated()
    {
        GetReference();
        InitVariables();
    }

    public void SetLevel()
    {
        // An empty field is ignored without a warning.
        if (text.Text.Length == 0)
            return;
        // 3 passes, while 0, -2, 2.5 and numbers too large for an int end in the warning.
        if (int.TryParse(text.Text, CultureInfo.InvariantCulture, out int level) && level >= 1)
            LevelManager.Instance.SetLevelWithInput(level);
        else
            Log.Warning($"'{text.Text}' is not a level: type a whole number of 1 or more.", this);
    }

    private void GetReference() => _button = Get<Button>()!;

    private void InitVariables() => _button.OnClick.AddListener(SetLevel);
}
