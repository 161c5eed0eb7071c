namespace TurfToss.Platform.Graphics;

internal readonly record struct OutlinePoint(Vector2 Position, Vector2 Normal);

/// <summary>Geometry of flat outlines, which run anticlockwise with the outside on their right.</summary>
internal static class Outlines
{
    // Corners that bend by more than about 55 degrees stay sharp.
    private const float SmoothestCrease = 0.57f;

    public static Vector2 NormalOf(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    /// <summary>A gentle corner gets one shared normal; a sharp one is listed twice, once for either side.</summary>
    public static List<OutlinePoint> WithNormals(Vector2[] points, bool isClosed)
    {
        var outline = new List<OutlinePoint>();
        for (int i = 0, last = points.Length - 1; i <= last; i++)
        {
            var before = NormalOf(points[i == 0 ? last : i - 1], points[i]);
            var after = NormalOf(points[i], points[i == last ? 0 : i + 1]);
            if (!isClosed && (i == 0 || i == last))
                outline.Add(new(points[i], i == 0 ? after : before));
            else if (Vector2.Dot(before, after) > SmoothestCrease)
                outline.Add(new(points[i], Vector2.Normalize(before + after)));
            else
                outline.AddRange(new(points[i], before), new(points[i], after));
        }
        return outline;
    }

    public static Vector2[] Anticlockwise(Vector2[] points) =>
        points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Length])).Sum() >= 0f
            ? points
            : [.. Enumerable.Reverse(points)];

    /// <summary>Cuts the outline into anticlockwise triangles by taking off one corner after another.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        for (int i = 0; i < left.Count && left.Count >= 3; i++)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            if (Turn(points[a], points[b], points[c]) <= 0f || left.Except([a, b, c]).Any(IsInside))
                continue;
            yield return (a, b, c);
            left.RemoveAt(i);
            i = -1;

            bool IsInside(int other) => Turn(points[a], points[b], points[other]) >= 0f
                && Turn(points[b], points[c], points[other]) >= 0f
                && Turn(points[c], points[a], points[other]) >= 0f;
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
