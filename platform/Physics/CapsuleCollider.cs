/*
 * Builds a capsule from a radius and one half edge along the object's up axis.
 */
namespace TurfToss.Platform.Physics;

/// <summary>A capsule along its object's y axis.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    [Authored]
    public float Radius { get; set { field = value; Invalidate(); } } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [Authored]
    public float Height { get; set { field = value; Invalidate(); } } = 2f;

    private protected override ConvexShape Place(Vector3 center, Vector3 scale)
    {
        float radius = Radius * Math.Max(scale.X, scale.Z);
        // The half edge stops short of the round tip: 2 * 1 / 2 - 0.5 = 0.5. Clamped to 0, it
        // leaves a sphere.
        return new ConvexShape(center, radius, Y: Transform.Up * Math.Max(Height * scale.Y / 2f - radius, 0f));
    }
}
