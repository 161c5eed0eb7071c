namespace TurfToss.Editor;

/// <summary>Asks before something that loses work, covering everything else until it is answered.</summary>
public sealed class Question : Component
{
    [Authored] private Label text = null!;
    [Authored] private Label confirmText = null!;

    private Action? onConfirmed;

    public bool IsOpen => SceneObject.IsActive;

    public void Ask(string question, string confirmation, Action confirmed)
    {
        (text.Text, confirmText.Text, onConfirmed) = (question, confirmation, confirmed);
        SceneObject.SetActive(true);
    }

    public void Confirm()
    {
        Cancel();
        onConfirmed?.Invoke();
    }

    public void Cancel() => SceneObject.SetActive(false);
}
