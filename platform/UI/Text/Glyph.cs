namespace TurfToss.Platform.UI;

/// <summary>A letter's picture in the atlas, and its area around the pen in font sizes, margin included.</summary>
internal sealed record Glyph(Area Area, Area Uv, float Advance)
{
    // Room for the soft edge, also when the letter is drawn very small.
    private const float EdgeRoom = 0.05f;

    /// <summary>
    /// Without the part of the margin that a letter grown by this much leaves empty: blended pixels are dear.
    /// </summary>
    public (Area Area, Area Uv) Trimmed(float growth)
    {
        var inset = new Vector2(Math.Max(GlyphAtlas.Margin - growth - EdgeRoom, 0f)) / Area.Size;
        return (Area.Part(inset, Vector2.One - inset), Uv.Part(inset, Vector2.One - inset));
    }
}
