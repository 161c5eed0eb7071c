namespace TurfToss.Platform.UI;

/// <summary>An upright rectangle by its corners.</summary>
internal readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Area Centered(Vector2 size) => new(-size / 2f, size / 2f);

    public Area Overlap(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The part between two corners that are given as shares of this area.</summary>
    public Area Part(Vector2 from, Vector2 to) => new(Min + Size * from, Min + Size * to);

    public Area Transformed(in Matrix4x4 matrix) => new(Vector2.Transform(Min, matrix), Vector2.Transform(Max, matrix));
}
