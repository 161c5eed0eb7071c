using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.Physics;

/// <summary>
/// Questions about the running colliders where they stand right now, in edit mode too. Casts go through triggers,
/// and a ray does not hit what it starts in. Without a mask every layer counts.
/// </summary>
public static class PhysicsQueries
{
    private const float Farthest = 1e4f;

    private static readonly List<RayHit> hits = [];

    public static bool CastRay(Ray ray, out RayHit nearest, float maxDistance = Farthest, LayerMask? mask = null)
    {
        Cast(ray, 0f, maxDistance, mask);
        nearest = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    /// <summary>Fills the buffer with one hit per collider, nearest first, and says how many it wrote.</summary>
    public static int CastRayInto(Ray ray, Span<RayHit> buffer, float maxDistance = Farthest, LayerMask? mask = null)
    {
        Cast(ray, 0f, maxDistance, mask);
        int count = Math.Min(hits.Count, buffer.Length);
        for (int i = 0; i < count; i++)
            buffer[i] = hits[i];
        return count;
    }

    /// <summary>One hit per collider, nearest first. What the sphere touches from the start is hit at distance 0.</summary>
    public static RayHit[] CastSphere(Ray ray, float radius, float maxDistance = Farthest, LayerMask? mask = null)
    {
        Cast(ray, radius, maxDistance, mask);
        return [.. hits];
    }

    /// <summary>Whether any collider, trigger or solid, overlaps the box.</summary>
    public static bool OverlapsBox(Bounds box, LayerMask? mask = null)
    {
        var layers = mask ?? LayerMask.All;
        foreach (var collider in PhysicsWorld.Colliders)
        {
            if (layers.Contains(collider.SceneObject.Layer)
                && collider.Bounds.Overlaps(box) && collider.Overlaps(ConvexShape.Box(box)))
                return true;
        }
        return false;
    }

    private static void Cast(Ray ray, float radius, float maxDistance, LayerMask? mask)
    {
        // Keeps the boxes' rounding from hiding a flat surface that lies exactly on the ray's own box.
        const float Margin = 0.01f;

        hits.Clear();
        if (ray.Direction == Vector3.Zero)
            return;
        var layers = mask ?? LayerMask.All;
        var way = ray.Direction * Math.Min(maxDistance, Farthest);
        var reach = new ConvexShape(ray.Origin + way, radius + Margin).SweptBack(way).Bounds;
        foreach (var collider in PhysicsWorld.Colliders)
        {
            if (collider.IsTrigger || !layers.Contains(collider.SceneObject.Layer) || !collider.Bounds.Overlaps(reach))
                continue;
            var found = radius > 0f ? collider.CastSphere(ray, radius, reach) : collider.CastRay(ray);
            if (found is { } hit && hit.Distance <= maxDistance)
                hits.Add(hit);
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }
}
