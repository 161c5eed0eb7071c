/*
 * Copies a mesh's triangles into world space and answers queries by going through that list.
 * Measure rebuilds the list when Refresh finds a new transform version or an earlier Invalidate
 * call, so queries read the Triangles property, which refreshes first. The surface comes from the
 * Mesh property, else from a MeshRenderer on the object, unless a subclass overrides Surface.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using TurfToss.Platform.Graphics;

namespace TurfToss.Platform.Physics;

/// <summary>The surface of a mesh, for ground that does not move. It has no inside.</summary>
public class MeshCollider : Collider
{
    private const float SmallestArea = 1e-9f;

    /// <summary>
    /// Held in world space and refilled by each measurement; empty when there is no surface.
    /// </summary>
    private readonly List<Triangle> triangles = [];

    /// <summary>Without one, the mesh that the object shows.</summary>
    [Authored]
    public Mesh? Mesh { get; set { field = value; Invalidate(); } }

    /// <summary>The triangles in the object's space. A subclass with its own calls Invalidate when they change.</summary>
    protected virtual MeshData? Surface => (Mesh ?? Get<MeshRenderer>()?.Mesh)?.Data;

    private List<Triangle> Triangles
    {
        get
        {
            Refresh();
            return triangles;
        }
    }

    public override Vector3 ClosestPoint(Vector3 point)
    {
        // Starting from the point itself means that a mesh without triangles returns it unchanged.
        var (closest, least) = (point, float.MaxValue);
        foreach (var triangle in Triangles)
        {
            var candidate = ShapeTests.ClosestPoint(triangle, point);
            float distance = Vector3.DistanceSquared(candidate, point);
            if (distance < least)
                (closest, least) = (candidate, distance);
        }
        return closest;
    }

    internal override bool Overlaps(in ConvexShape shape)
    {
        var reach = shape.Bounds;
        foreach (var triangle in Triangles)
        {
            // The box test comes first to spare far triangles the costlier exact test.
            if (triangle.Bounds.Overlaps(reach) && ShapeTests.Overlap(triangle, shape))
                return true;
        }
        return false;
    }

    internal override RayHit? CastRay(Ray ray)
    {
        RayHit? nearest = null;
        foreach (var triangle in Triangles)
        {
            // Triangles come in mesh order, not by distance, so the search cannot stop at the
            // first hit.
            if (triangle.CastRay(ray, out float distance) && distance < (nearest?.Distance ?? float.MaxValue))
                nearest = new RayHit(this, ray.At(distance), triangle.Normal, distance);
        }
        return nearest;
    }

    internal override RayHit? CastSphere(Ray ray, float radius, Bounds reach)
    {
        RayHit? nearest = null;
        foreach (var triangle in Triangles)
        {
            if (triangle.Bounds.Overlaps(reach) && ShapeTests.CastSphere(this, triangle, ray, radius) is { } hit
                && hit.Distance < (nearest?.Distance ?? float.MaxValue))
                nearest = hit;
        }
        return nearest;
    }

    /// <summary>
    /// The corners are already in world space, so these shapes carry the object's placement
    /// themselves.
    /// </summary>
    internal override void CreateSolidShapes(List<RigidBodyShape> shapes) => shapes.AddRange(TriangleShape.CreateAllShapes(
        new TriangleMesh(Triangles.Select(face => new JTriangle(face.A, face.B, face.C)), ignoreDegenerated: true)));

    private protected sealed override Bounds Measure()
    {
        triangles.Clear();
        if (Surface is not { } surface)
            return new Bounds(Transform.Position, Vector3.Zero);

        for (int i = 0; i < surface.Triangles.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            // The cross product's length is twice the area: legs of 0.01 at a right angle give
            // 0.0001 and pass, while two equal corners give 0 and the triangle is dropped.
            if (Vector3.Cross(b - a, c - a).Length() > SmallestArea)
                triangles.Add(new Triangle(a, b, c));
        }
        return surface.Bounds.Transformed(Transform.LocalToWorld);

        Vector3 Corner(int index) => Transform.ToWorldPoint(surface.Positions[surface.Triangles[index]]);
    }
}
