namespace TurfToss.Platform.UI;

public enum TextAlign { Center, Left, Right }

/// <summary>
/// Text with optional colour and bold tags, centred on its height. It shrinks to fit its size; a size of zero sets no
/// limit. Layout waits until the label is drawn, so changing the text of an unseen one costs nothing.
/// </summary>
public sealed class Label : Graphic
{
    private TextLayout? layout;

    [Authored]
    public string Text { get; set => field = value ?? ""; } = "";

    [Authored]
    public float FontSize { get; set; } = 48f;

    [Authored]
    public TextAlign Align { get; set; }

    /// <summary>Breaks lines between words rather than shrinking at once.</summary>
    [Authored]
    public bool Wrap { get; set; }

    /// <summary>The outline's width as a share of the font size, up to about 0.14.</summary>
    [Authored]
    public float Outline { get; set; }

    [Authored]
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far a shadow in the outline's colour drops, as a share of the font size.</summary>
    [Authored]
    public float Shadow { get; set; }

    internal override void Paint(in Brush brush)
    {
        if (Text.Length == 0 || Color.A <= 0f)
            return;
        layout ??= new TextLayout();
        layout.Update(new TextRequest(Text, Size, FontSize, Align, Wrap, Outline));

        // A fading letter would turn muddy as its outline showed through, so the outline leaves first.
        float opacity = Outline > 0f ? Color.A * brush.Tint.A : 1f;
        var edge = OutlineColor.WithAlpha(OutlineColor.A * Color.A * opacity);
        var face = Color.WithAlpha(Color.A * (2f - opacity));

        // Whole passes, so that no letter's outline covers its neighbour.
        if (Shadow > 0f)
            layout.Paint(brush, edge, Outline, Shadow, usesTagColors: false);
        if (Outline > 0f)
            layout.Paint(brush, edge, Outline, 0f, usesTagColors: false);
        layout.Paint(brush, face, 0f, 0f, usesTagColors: true);
    }
}
