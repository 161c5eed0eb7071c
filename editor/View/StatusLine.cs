namespace TurfToss.Editor;

/// <summary>Shows the log's latest line, which is where the tools say what they did or why they could not.</summary>
[RunsInEditor]
public sealed class StatusLine : Component
{
    [Authored] private Label label = null!;

    /// <summary>For plain lines, warnings and errors.</summary>
    [Authored] private Color[] colors = [];

    protected override void OnEnabled() => Log.Written += Show;

    protected override void OnDisabled() => Log.Written -= Show;

    private void Show(LogEntry entry) => (label.Text, label.Color) = (entry.PlainText.Split('\n')[0], colors[(int)entry.Level]);
}
