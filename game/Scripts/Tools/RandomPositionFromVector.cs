/// <summary>Random points around a position.</summary>
public static class RandomPositionFromVector
{
    /// <summary>A point exactly <paramref name="radius"/> away, in any direction.</summary>
    public static Vector3 FindClosePosition(Vector3 position, float radius) =>
        position + GameRandom.PointOnSphere() * radius;
}
