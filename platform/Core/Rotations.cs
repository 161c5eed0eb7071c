namespace TurfToss.Platform.Core;

/// <summary>Rotations from and to Euler angles: degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    private const float NearlyVertical = 0.999999f;

    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Each angle from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));

        // Looking straight up or down, heading and roll turn about the same axis: heading takes all of it.
        var radians = MathF.Abs(m.M32) < NearlyVertical
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0f);
        var degrees = Vector3.RadiansToDegrees(radians);
        return new Vector3(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));
    }

    /// <summary>Turns +z onto the direction, keeping +y as upright as it can. No direction is no rotation.</summary>
    public static Quaternion LookingAlong(Vector3 direction)
    {
        var forward = direction.Normalized();
        return Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(forward.X, forward.Z), MathF.Asin(Math.Clamp(-forward.Y, -1f, 1f)), 0f);
    }

    /// <summary>The shorter turn between two angles, from -180 to 180.</summary>
    public static float ShortestTurn(float from, float to)
    {
        float turn = Wrap(to - from);
        return turn > 180f ? turn - 360f : turn;
    }

    private static float Wrap(float degrees)
    {
        float wrapped = degrees - 360f * MathF.Floor(degrees / 360f);
        return wrapped >= 360f ? 0f : wrapped;
    }
}
