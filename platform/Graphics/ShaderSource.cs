using System.Text;
using System.Text.RegularExpressions;
using TurfToss.Platform.Content;

namespace TurfToss.Platform.Graphics;

/// <summary>The text of a GPU program. A line <c>#include "shaders/name"</c> stands for another such file.</summary>
[FileExtension(".glsl")]
public sealed partial class ShaderSource : FileAsset
{
    private string text = "";

    /// <summary>The text with its includes filled in, each file once.</summary>
    public string Expand() => Expand([this]);

    protected internal override void Read(byte[] bytes) => text = Encoding.UTF8.GetString(bytes);

    [GeneratedRegex("^#include \"(.+)\"", RegexOptions.Multiline)]
    private static partial Regex Include();

    private string Expand(HashSet<ShaderSource> included) => Include().Replace(text, line =>
    {
        var other = ContentLibrary.Load<ShaderSource>(line.Groups[1].Value);
        return included.Add(other) ? other.Expand(included) : "";
    });
}
