namespace TurfToss.Platform.Core;

/// <summary>
/// The one generator behind every random decision of the game, so that a seed replays a run. Effects that only
/// change the picture bring their own. Every draw is uniform, and spheres and circles have radius 1.
/// </summary>
public static class GameRandom
{
    private static Random generator = new();

    /// <summary>From 0 up to 1.</summary>
    public static float Fraction() => generator.NextSingle();

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min if that is empty.</summary>
    public static int Between(int min, int max) => max > min ? generator.Next(min, max) : min;

    public static float Between(float min, float max) => min + (max - min) * Fraction();

    public static Vector3 PointInSphere()
    {
        while (true)
        {
            var point = new Vector3(Between(-1f, 1f), Between(-1f, 1f), Between(-1f, 1f));
            if (point.LengthSquared() <= 1f)
                return point;
        }
    }

    public static Vector3 PointOnSphere()
    {
        float height = Between(-1f, 1f);
        var ring = PointOnCircle() * MathF.Sqrt(1f - height * height);
        return new Vector3(ring.X, height, ring.Y);
    }

    public static Vector2 PointInCircle() => PointOnCircle() * MathF.Sqrt(Fraction());

    internal static void Reset(int? seed) => generator = seed is { } known ? new Random(known) : new Random();

    private static Vector2 PointOnCircle()
    {
        var (sin, cos) = MathF.SinCos(Fraction() * MathF.Tau);
        return new Vector2(cos, sin);
    }
}
