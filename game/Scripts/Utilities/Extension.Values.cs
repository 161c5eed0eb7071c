public static partial class Extension
{
    /// <summary>A vector whose z is 0 counts as having two components.</summary>
    public static float Mean(this Vector3 vector) => (vector.X + vector.Y + vector.Z) / (vector.Z != 0f ? 3f : 2f);

    /// <summary>Lays a screen direction flat on the ground.</summary>
    public static Vector3 Vec2ToVec3(this Vector2 vector) => new(vector.X, 0f, vector.Y);

    /// <summary>A component whose divisor is 0 stays as it is.</summary>
    public static Vector3 DivideByVector(this Vector3 vector1, Vector3 vector2) =>
        vector1 / Vector3.ConditionalSelect(Vector3.Equals(vector2, Vector3.Zero), Vector3.One, vector2);

    public static int Clamp(this int current, int min, int max) => current < min ? min : current > max ? max : current;

    /// <summary>Any one of the first <paramref name="endIndex"/> elements.</summary>
    public static T GetRandomElementEnd<T>(this IEnumerable<T> enumerable, int endIndex) =>
        enumerable.ElementAt(GameRandom.Between(0, endIndex));
}
