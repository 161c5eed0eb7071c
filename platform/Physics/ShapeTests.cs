using Jitter2.Collision;
using Jitter2.LinearMath;

namespace TurfToss.Platform.Physics;

/// <summary>Exact tests between convex shapes that are already placed in the world.</summary>
internal static class ShapeTests
{
    public static bool Overlap<T>(in T shape, in ConvexShape other) where T : ISupportMappable =>
        NarrowPhase.Overlap(shape, other, JQuaternion.Identity, JVector.Zero);

    public static Vector3 ClosestPoint<T>(in T shape, Vector3 point) where T : ISupportMappable =>
        NarrowPhase.Distance(
            shape, new ConvexShape(point, 0f), JQuaternion.Identity, JVector.Zero, out var closest, out _, out _, out _)
            ? closest
            : point;

    /// <summary>A sphere that overlaps from the start hits at distance 0, with its normal against the ray.</summary>
    public static RayHit? CastSphere<T>(Collider owner, in T shape, Ray ray, float radius) where T : ISupportMappable
    {
        if (!NarrowPhase.Sweep(shape, new ConvexShape(ray.Origin, radius), JQuaternion.Identity, JVector.Zero, ray.Direction,
            out var point, out _, out var normal, out float distance))
            return null;
        return distance > 0f
            ? new RayHit(owner, point, normal, distance)
            : new RayHit(owner, ClosestPoint(shape, ray.Origin), -ray.Direction, 0f);
    }
}
