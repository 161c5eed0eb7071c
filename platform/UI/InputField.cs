using TurfToss.Platform.Input;
using TurfToss.Platform.Scenes;
using TurfToss.Platform.Timing;

namespace TurfToss.Platform.UI;

/// <summary>
/// One line of typed text. A press on it takes the keyboard; Enter, Escape or a press elsewhere gives it back.
/// </summary>
public sealed class InputField : Control, IPointerListener
{
    private const int BlinkFrames = 30;

    // The caret is always there, lit or not, so that centred text does not jump as it blinks.
    private const string LitCaret = "|";
    private const string DarkCaret = "<color=#00000000>|</color>";

    [Authored]
    private Label label = null!;

    /// <summary>Shown while the field is empty and idle.</summary>
    [Authored]
    private SceneObject? placeholder = null;

    [Authored]
    public string Text { get; set; } = "";

    [Authored]
    public int MaxLength { get; set; } = 64;

    [Authored]
    public WiredEvent<string> OnValueChanged { get; private set; } = new();

    [Authored]
    public WiredEvent<string> OnSubmit { get; private set; } = new();

    public bool IsFocused
    {
        get => Keyboard.Focus == this;
        private set
        {
            if (value != IsFocused)
                Keyboard.Focus = value ? this : null;
        }
    }

    void IPointerListener.OnPointerPressed() => IsFocused = IsUsable;

    protected internal override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Escape) || (Pointer.WentDown && UiPointer.ListenerAt(Pointer.Position) != SceneObject))
            IsFocused = false;
        if (IsFocused)
            ReadKeys();
    }

    protected internal override void OnLateFrame()
    {
        label.Text = IsFocused ? Text + (GameTime.FrameCount / BlinkFrames % 2 == 0 ? LitCaret : DarkCaret) : Text;
        placeholder?.SetActive(Text.Length == 0 && !IsFocused);
    }

    protected internal override void OnDisabled() => IsFocused = false;

    private void ReadKeys()
    {
        string before = Text;
        foreach (char character in Keyboard.TypedText)
        {
            if (Text.Length < MaxLength && !char.IsControl(character))
                Text += character;
        }
        if (Keyboard.WentDown(Key.Backspace) && Text.Length > 0)
            Text = Text[..^1];
        if (Text != before)
            OnValueChanged.Invoke(Text);
        if (Keyboard.WentDown(Key.Enter))
        {
            IsFocused = false;
            OnSubmit.Invoke(Text);
        }
    }
}
