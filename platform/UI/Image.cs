using TurfToss.Platform.Graphics;
using TurfToss.Platform.Tweening;

namespace TurfToss.Platform.UI;

/// <summary>
/// A tinted picture, or plain colour without one. Without a size it takes its picture's. A picture with a border is
/// stretched between its corners.
/// </summary>
public sealed class Image : Graphic
{
    [Authored]
    public Sprite? Sprite { get; set; }

    /// <summary>How much shows, from the left. A bordered picture is narrowed instead of cut, so its ends stay round.</summary>
    [Authored]
    public float Fill { get; set => field = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f); } = 1f;

    [Authored]
    public bool KeepAspect { get; set; }

    /// <summary>Scales the corners of a bordered picture. They also shrink by themselves to fit a small image.</summary>
    [Authored]
    public float BorderScale { get; set; } = 1f;

    public override Vector2 ShownSize => Size == Vector2.Zero && Sprite is not null ? Sprite.Size : Size;

    public Tween TweenFill(float to, float duration) => Tweens.Value(this, () => Fill, fill => Fill = fill, to, duration);

    internal override void Paint(in Brush brush)
    {
        if (Color.A <= 0f)
            return;
        var size = ShownSize;
        if (KeepAspect && Sprite is not null)
            size = Sprite.Size * Math.Min(size.X / Sprite.Size.X, size.Y / Sprite.Size.Y);

        var filled = new Vector2(Fill, 1f);
        var area = Area.Centered(size).Part(Vector2.Zero, filled);
        if (Sprite is { Border: > 0f })
            PaintSliced(brush, Sprite, area, Math.Min(Sprite.Border * BorderScale, Math.Min(size.X, size.Y) / 2f));
        else
            brush.Quad(Sprite?.Texture, area, new Area(Vector2.Zero, filled), Color);
    }

    private void PaintSliced(in Brush brush, Sprite sprite, Area area, float border)
    {
        var corner = Vector2.Min(new Vector2(border), area.Size / 2f);
        var cornerUv = new Vector2(sprite.Border) / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + corner, area.Max - corner, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, cornerUv, Vector2.One - cornerUv, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                brush.Quad(sprite.Texture, Cell(cuts, column, row), Cell(uvs, column, row), Color);
        }
    }

    private static Area Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
}
