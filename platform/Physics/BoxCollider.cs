/*
 * Turns an authored size into the three world half edges of an unrounded ConvexShape.
 */
namespace TurfToss.Platform.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : ConvexCollider
{
    [Authored]
    public Vector3 Size { get; set { field = value; Invalidate(); } } = Vector3.One;

    private protected override ConvexShape Place(Vector3 center, Vector3 scale)
    {
        // These axes already carry the object's scale, so the scale argument goes unused.
        ref readonly var axes = ref Transform.LocalToWorld;
        var half = Size / 2f;
        return new ConvexShape(
            center, 0f, axes.X.AsVector3() * half.X, axes.Y.AsVector3() * half.Y, axes.Z.AsVector3() * half.Z);
    }
}
