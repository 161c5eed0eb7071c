namespace TurfToss.Platform.Content;

/// <summary>
/// A mistake in a content file. The message names the file and, where there are lines, the line and the word.
/// </summary>
public sealed class ContentException(string file, int line, string problem)
    : Exception(line > 0 ? $"{file}:{line}: {problem}" : $"{file}: {problem}");
