/*
 * Bundles position, rotation and scale so that AnimatedPart can blend them together.
 */
namespace TurfToss.Platform.Animation;

/// <summary>A local placement, or a departure from one.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>
    /// Not the struct's default, whose zero scale would make an object vanish.
    /// </summary>
    public static Pose Unchanged => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static Pose Blend(in Pose from, in Pose to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Slerp(from.Rotation, to.Rotation, t),
        Vector3.Lerp(from.Scale, to.Scale, t));
}
