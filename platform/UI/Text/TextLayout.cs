/*
 * Breaks a label's text into lines, shrinks it to its box and paints the letters as quads. Update
 * does nothing for an unchanged request; otherwise it parses the text, fits the size and places
 * the letters, in that order, since each step reads what the one before left. The parsed
 * characters and lines are static scratch space shared by all layouts, so one Update must end
 * before another begins. Paint works from the letters and size that the instance keeps.
 */
namespace TurfToss.Platform.UI;

/// <summary>Everything that decides where a label's letters go.</summary>
internal readonly record struct TextRequest(
    string Text, Vector2 Box, float FontSize, TextAlign Align, bool Wrap, float Outline);

/// <summary>A label's letters in their places. Lengths are in font sizes unless they say otherwise.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.2f;
    private const float CapitalHeight = 0.7f;
    private const float ShrinkStep = 0.92f;
    private const int MostShrinkSteps = 16;

    // The typeface is slim for a toy world, so every stroke is fattened a little.
    private const float PlainWeight = 0.018f;
    private const float BoldWeight = 0.036f;
    private const float LetterSpacing = 0.025f;
    private const float WordSpacing = 0.1f;

    private static readonly List<StyledCharacter> characters = [];
    private static readonly List<(int Start, int End, float Width)> lines = [];

    private readonly List<(Glyph Glyph, Vector2 Pen, StyledCharacter Style)> letters = [];
    private TextRequest request;
    private float fontSize;

    public void Update(in TextRequest wanted)
    {
        if (wanted == request)
            return;
        request = wanted;
        RichText.Parse(request.Text, characters);
        Fit();
        PlaceLetters();
    }

    public void Paint(in Brush brush, Color color, float outline, float drop, bool usesTagColors)
    {
        foreach (var (glyph, pen, style) in letters)
        {
            // The same growth trims the quad and picks the field value, so the quad stays large
            // enough for the grown letter.
            float growth = outline + (style.IsBold ? BoldWeight : PlainWeight);
            var (area, uv) = glyph.Trimmed(growth);
            var origin = pen - new Vector2(0f, drop * fontSize);
            var shown = usesTagColors && style.Color is { } tagged ? tagged.WithAlpha(tagged.A * color.A) : color;
            brush.Quad(GlyphAtlas.Texture, new Area(origin + area.Min * fontSize, origin + area.Max * fontSize), uv,
                shown, GlyphAtlas.SpreadFor(growth));
        }
    }

    private static float AdvanceOf(int index) =>
        GlyphAtlas.Get(characters[index].Character).Advance
            + (characters[index].Character == ' ' ? WordSpacing : LetterSpacing);

    /// <summary>
    /// A box side of zero or less sets no limit.
    /// </summary>
    private static float Limit(float length) => length > 0f ? length : float.PositiveInfinity;

    private void Fit()
    {
        var room = new Vector2(Limit(request.Box.X), Limit(request.Box.Y));
        fontSize = request.FontSize;
        BreakLines(request.Wrap ? room.X / fontSize - 2f * request.Outline : float.PositiveInfinity);
        // Smaller letters let more fit on a line, so the lines are broken again at each size.
        // After 16 steps the size is about 0.26 of the one asked for.
        for (int step = 0; request.Wrap && step < MostShrinkSteps && Extent().Y * fontSize > room.Y; step++)
        {
            fontSize *= ShrinkStep;
            BreakLines(room.X / fontSize - 2f * request.Outline);
        }
        // Catches whatever still overflows, such as one long word or unwrapped text, by scaling it
        // down with its line breaks kept.
        var largest = room / Extent();
        fontSize = Math.Min(fontSize, Math.Min(largest.X, largest.Y));
    }

    private Vector2 Extent()
    {
        float widest = 0f;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);
        return new Vector2(widest + 2f * request.Outline, (lines.Count - 1) * LineHeight + 1f);
    }

    private static void BreakLines(float limit)
    {
        lines.Clear();
        var (start, width) = (0, 0f);
        var (gap, widthAtGap) = (-1, 0f);
        for (int i = 0; i < characters.Count; i++)
        {
            char character = characters[i].Character;
            if (character is ' ' or '\n')
                (gap, widthAtGap) = (i, width);
            if (character != '\n')
                width += AdvanceOf(i);
            // With every character 1 wide and a limit of 4, "ab cd" overflows at d, so the line
            // ends at the space and reading resumes at c. A word with no gap before it on its line
            // runs over the limit.
            if (character == '\n' || (width > limit && gap > start))
            {
                lines.Add((start, gap, widthAtGap));
                (i, start, width) = (gap, gap + 1, 0f);
            }
        }
        lines.Add((start, characters.Count, width));
    }

    private void PlaceLetters()
    {
        letters.Clear();
        // Centres the block between the last baseline and the first line's capital tops: a single
        // line sits at -0.35 font sizes, two lines at 0.25 and -0.95.
        float baseline = ((lines.Count - 1) * LineHeight - CapitalHeight) / 2f * fontSize;
        float edge = request.Box.X / 2f - request.Outline * fontSize;
        foreach (var (start, end, width) in lines)
        {
            float x = request.Align switch
            {
                TextAlign.Left => -edge,
                TextAlign.Right => edge - width * fontSize,
                _ => -width * fontSize / 2f,
            };
            for (int i = start; i < end; i++)
            {
                if (GlyphAtlas.Get(characters[i].Character) is { Area.IsEmpty: false } glyph)
                    letters.Add((glyph, new Vector2(x, baseline), characters[i]));
                x += AdvanceOf(i) * fontSize;
            }
            baseline -= LineHeight * fontSize;
        }
    }
}
