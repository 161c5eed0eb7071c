/*
 * Holds a .txt file's content, decoded as UTF-8 with malformed bytes turned into replacement
 * characters.
 */
using System.Text;

namespace TurfToss.Platform.Content;

/// <summary>A plain text file.</summary>
[FileExtension(".txt")]
public sealed class TextFile : FileAsset
{
    public string Text { get; set; } = "";

    protected internal override void Read(byte[] bytes) => Text = Encoding.UTF8.GetString(bytes);
}
