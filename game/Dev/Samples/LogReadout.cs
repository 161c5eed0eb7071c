using System.Collections.Concurrent;

namespace Samples;

/// <summary>Shows the log's latest lines, for samples whose components have no other way to be seen.</summary>
public sealed class LogReadout : Component
{
    [Authored] private Label[] lines = [];
    [Authored] private int longestLine = 60;
    private readonly ConcurrentQueue<string> arrived = new();
    private int count;

    protected override void OnEnabled() => Log.Written += Receive;

    protected override void OnLateFrame()
    {
        while (arrived.TryDequeue(out string? text))
        {
            for (int i = 1; i < lines.Length; i++)
                lines[i - 1].Text = lines[i].Text;

            // Numbered, so that a line which repeats can be seen to.
            lines[^1].Text = $"<color=orange>{++count}</color>  {Shortened(text)}";
        }
    }

    protected override void OnDisabled() => Log.Written -= Receive;

    // Other threads log too.
    private void Receive(LogEntry entry) => arrived.Enqueue(entry.PlainText);

    private string Shortened(string text) => text.Length > longestLine ? text[..longestLine] + "..." : text;
}
