/*
 * Draws characters with Skia, turns them into distance fields and packs them into one square
 * texture, shelf by shelf. The static constructor adds the printable ASCII characters; Get adds
 * others when they are first asked for and remembers each result. Add draws at twice the stored
 * size, and Store averages that down into the texture at the current shelf position, so the
 * position may move on only after Store has run.
 */
using SkiaSharp;
using TurfToss.Platform.Graphics;

namespace TurfToss.Platform.UI;

/// <summary>The game's one typeface as distance fields. Unusual letters are added when first drawn.</summary>
internal static class GlyphAtlas
{
    /// <summary>How far the field reaches beyond a letter's edge, in font sizes.</summary>
    public const float Margin = (float)MarginPixels / FontPixels;

    private const int Side = 1024;
    private const int FontPixels = 56;
    private const int MarginPixels = 12;
    private const int Oversampling = 2;
    private const float LargestSpread = 0.44f;
    private const string Family = "Quicksand";

    private static readonly Dictionary<char, Glyph> glyphs = [];
    private static readonly SKFont font = new(FindTypeface(), FontPixels * Oversampling) { Hinting = SKFontHinting.None, Subpixel = true };
    private static int shelfX, shelfY, shelfHeight;

    static GlyphAtlas()
    {
        Texture = new PixelTexture(Side, Side) { Name = "Glyphs", IsDistanceField = true };

        // All at once, since a new letter in mid-run would have the whole atlas sent to the GPU again.
        for (char character = ' '; character <= '~'; character++)
            Get(character);
    }

    public static PixelTexture Texture { get; }

    /// <summary>Has another thread make the atlas, while this one reads the first scene.</summary>
    public static void Prepare() => Preparation.Start(new Lazy<PixelTexture>(() => Texture));

    public static Glyph Get(char character) =>
        glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs[character] = Add(character);

    /// <summary>How far below the edge's value the field is at this distance, in font sizes, outside a letter.</summary>
    public static float SpreadFor(float growth) => Math.Min(growth / Margin * 0.5f, LargestSpread);

    private static SKTypeface FindTypeface() =>
        SKFontManager.Default.MatchFamily(Family, SKFontStyle.Bold)
        ?? SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold)
        ?? SKTypeface.Default;

    private static Glyph Add(char character)
    {
        // Half of a surrogate pair cannot be drawn alone, so a character made of two halves shows
        // as two question marks.
        string text = char.IsControl(character) ? " " : char.IsSurrogate(character) ? "?" : character.ToString();
        float advance = font.MeasureText(text, out var ink) / font.Size;
        if (ink.IsEmpty)
            return new Glyph(default, default, advance);

        // Skia's y points down, so top and bottom are negated. Rounding outwards and adding the
        // margin keeps the ink and its field inside the cell.
        int left = (int)MathF.Floor(ink.Left / Oversampling) - MarginPixels;
        int bottom = (int)MathF.Floor(-ink.Bottom / Oversampling) - MarginPixels;
        int width = (int)MathF.Ceiling(ink.Right / Oversampling) + MarginPixels - left;
        int height = (int)MathF.Ceiling(-ink.Top / Oversampling) + MarginPixels - bottom;
        if (shelfX + width > Side)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        // A full atlas lends the picture of '?', which the constructor has added; Get then keeps
        // it for this character.
        if (shelfY + height > Side)
            return glyphs['?'];

        using var bitmap = new SKBitmap(width * Oversampling, height * Oversampling, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        // Flipped, so that the bitmap's first row is the letter's bottom, as the areas built below
        // expect. With bottom at -15 the baseline falls on row 30.
        canvas.Scale(1f, -1f);
        canvas.DrawText(text, -left * Oversampling, bottom * Oversampling, SKTextAlign.Left, font, paint);
        Store(DistanceField.Measure(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height), width, height);

        var (corner, size, place) = (new Vector2(left, bottom), new Vector2(width, height), new Vector2(shelfX, shelfY));
        (shelfX, shelfHeight) = (shelfX + width, Math.Max(shelfHeight, height));
        return new Glyph(new Area(corner / FontPixels, (corner + size) / FontPixels), new Area(place / Side, (place + size) / Side), advance);
    }

    private static void Store(float[] distances, int width, int height)
    {
        int stride = width * Oversampling;
        byte[] pixels = Texture.Pixels;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int from = (y * stride + x) * Oversampling;
                float outside = (distances[from] + distances[from + 1] + distances[from + stride] + distances[from + stride + 1]) / 4f;
                int to = ((shelfY + y) * Side + shelfX + x) * 4;
                pixels[to] = pixels[to + 1] = pixels[to + 2] = byte.MaxValue;
                // 128 marks the edge. A distance of 24 oversampled pixels outside gives 0.5, which
                // is cut to 0, and as far inside is clamped to 255.
                pixels[to + 3] = (byte)Math.Clamp(128f - outside * 127.5f / (MarginPixels * Oversampling), 0f, 255f);
            }
        }
        Texture.Version++;
    }
}
