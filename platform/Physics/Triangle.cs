using Jitter2.Collision;
using Jitter2.LinearMath;

namespace TurfToss.Platform.Physics;

/// <summary>One face of a mesh collider, in the world.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    public Bounds Bounds { get; } = Bounds.Between(Vector3.Min(A, Vector3.Min(B, C)), Vector3.Max(A, Vector3.Max(B, C)));

    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    /// <summary>Only the outer side can be hit.</summary>
    public bool CastRay(Ray ray, out float distance)
    {
        // Rays down a shared edge must not slip between its two faces.
        const float Slack = 1e-5f;

        distance = 0f;
        var across = Vector3.Cross(ray.Direction, C - A);
        float facing = Vector3.Dot(B - A, across);
        if (facing <= 0f)
            return false;
        var fromCorner = ray.Origin - A;
        var along = Vector3.Cross(fromCorner, B - A);
        float u = Vector3.Dot(fromCorner, across) / facing;
        float v = Vector3.Dot(ray.Direction, along) / facing;
        distance = Vector3.Dot(C - A, along) / facing;
        return u >= -Slack && v >= -Slack && u + v <= 1f + Slack && distance >= 0f;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var furthest = Vector3.Dot(A - B, direction) > 0f ? A : B;
        result = Vector3.Dot(furthest - C, direction) > 0f ? furthest : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3f;
}
