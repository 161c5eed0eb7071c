/*
 * Answers contacts and queries through one cached ConvexShape in world space. Subclasses supply
 * Place, which Measure calls from Refresh once the transform's version has moved or a setter has
 * called Invalidate. The casts and tests therefore read the Shape property, not the field.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace TurfToss.Platform.Physics;

/// <summary>What boxes and spheres share. Only these can be part of a dynamic body.</summary>
public abstract class ConvexCollider : Collider
{
    private ConvexShape shape;

    private protected ConvexCollider() { }

    /// <summary>In the object's own space.</summary>
    [Authored]
    public Vector3 Center { get; set { field = value; Invalidate(); } }

    internal ConvexShape Shape
    {
        get
        {
            // Must come first, as the field may be stale or not yet placed.
            Refresh();
            return shape;
        }
    }

    public override Vector3 ClosestPoint(Vector3 point) => ShapeTests.ClosestPoint(Shape, point);

    internal override bool Overlaps(in ConvexShape other) => ShapeTests.Overlap(Shape, other);

    /// <summary>
    /// A ray that starts inside gets distance 0 and counts as a miss.
    /// </summary>
    internal override RayHit? CastRay(Ray ray) =>
        NarrowPhase.RayCast(Shape, ray.Origin, ray.Direction, out float distance, out var normal) && distance > 0f
            ? new RayHit(this, ray.At(distance), normal, distance)
            : null;

    internal override RayHit? CastSphere(Ray ray, float radius, Bounds reach) =>
        ShapeTests.CastSphere(this, Shape, ray, radius);

    internal override void CreateSolidShapes(List<RigidBodyShape> shapes) => shapes.Add(new SolidShape { Form = Shape });

    private protected sealed override Bounds Measure()
    {
        // Abs keeps a mirrored object's radius and height from turning negative.
        shape = Place(Transform.ToWorldPoint(Center), Vector3.Abs(Transform.WorldScale));
        return shape.Bounds;
    }

    private protected abstract ConvexShape Place(Vector3 center, Vector3 scale);
}
