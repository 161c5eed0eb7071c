using System.Text.RegularExpressions;

namespace TurfToss.Platform.Core;

/// <summary>One line of the log. Its text may carry rich-text tags.</summary>
public readonly partial record struct LogEntry(LogLevel Level, string Text, EngineObject? Context)
{
    public string PlainText => RichTextTag().Replace(Text, "");

    [GeneratedRegex("</?(color|b|i|size)(=[^>]*)?>")]
    private static partial Regex RichTextTag();
}
