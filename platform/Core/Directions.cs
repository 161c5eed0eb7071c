namespace TurfToss.Platform.Core;

/// <summary>The world's axes: +x right, +y up, +z away from the viewer.</summary>
public static class Directions
{
    private const float ShortestDirection = 1e-5f;

    public static Vector3 Right => Vector3.UnitX;

    public static Vector3 Left => -Vector3.UnitX;

    public static Vector3 Up => Vector3.UnitY;

    public static Vector3 Down => -Vector3.UnitY;

    public static Vector3 Forward => Vector3.UnitZ;

    public static Vector3 Back => -Vector3.UnitZ;

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        float length = vector.Length();
        return length > ShortestDirection ? vector / length : Vector3.Zero;
    }

    public static Vector3 MovedTowards(this Vector3 from, Vector3 to, float maxDistance)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= maxDistance ? to : from + (to - from) / distance * maxDistance;
    }
}
