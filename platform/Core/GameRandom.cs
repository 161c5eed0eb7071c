namespace TurfToss.Platform.Core;

/// <summary>
/// The one generator behind every random decision of the game, so that a seed replays a run. Effects that only
/// change the picture bring their own.
/// </summary>
public static class GameRandom
{
    private static Random generator = new();

    /// <summary>Uniform between 0 and 1.</summary>
    public static float Value => generator.NextSingle();

    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1f)
                    return point;
            }
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            float height = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            float ring = MathF.Sqrt(1f - height * height);
            return new Vector3(ring * cos, height, ring * sin);
        }
    }

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min if that is empty.</summary>
    public static int Range(int min, int max) => max > min ? generator.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    internal static void Reset(int? seed) => generator = seed is { } known ? new Random(known) : new Random();
}
