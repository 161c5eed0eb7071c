namespace TurfToss.Platform.Graphics;

/// <summary>A picture in memory: four bytes a pixel (red, green, blue, straight alpha), bottom row first.</summary>
public sealed class PixelTexture(int width, int height, byte[]? pixels = null) : Texture(width, height)
{
    public byte[] Pixels { get; } = pixels ?? new byte[width * height * 4];

    /// <summary>Raise this after changing the pixels, so that the back end uploads them again.</summary>
    public int Version { get; set; }

    /// <summary>The alpha channel is a distance from a glyph's edge (0.5 on it, more inside), not an opacity.</summary>
    public bool IsDistanceField { get; init; }

    public Color GetPixel(int x, int y)
    {
        int at = (y * Width + x) * 4;
        return new Color(Pixels[at] / 255f, Pixels[at + 1] / 255f, Pixels[at + 2] / 255f, Pixels[at + 3] / 255f);
    }

    /// <summary>The colour at a picture coordinate, blended from the four nearest pixels. Edges extend outwards.</summary>
    public Color Sample(Vector2 uv)
    {
        var last = new Vector2(Width - 1, Height - 1);
        var at = Vector2.Clamp(uv * new Vector2(Width, Height) - new Vector2(0.5f), Vector2.Zero, last);
        var (left, bottom) = ((int)at.X, (int)at.Y);
        var (right, top) = (Math.Min(left + 1, Width - 1), Math.Min(bottom + 1, Height - 1));
        return Color.Lerp(
            Color.Lerp(GetPixel(left, bottom), GetPixel(right, bottom), at.X - left),
            Color.Lerp(GetPixel(left, top), GetPixel(right, top), at.X - left),
            at.Y - bottom);
    }
}
