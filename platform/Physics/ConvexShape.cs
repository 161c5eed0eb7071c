using Jitter2.Collision;
using Jitter2.LinearMath;

namespace TurfToss.Platform.Physics;

/// <summary>
/// A box with rounded edges, given by its three half edges. Without edges it is a sphere.
/// <paramref name="Smear"/> is a fourth half edge, which stretches the shape over the path it has moved along.
/// </summary>
internal readonly record struct ConvexShape(
    Vector3 Center, float Radius, Vector3 X = default, Vector3 Y = default, Vector3 Z = default, Vector3 Smear = default)
    : ISupportMappable
{
    public Bounds Bounds =>
        new(Center, Vector3.Abs(X) + Vector3.Abs(Y) + Vector3.Abs(Z) + Vector3.Abs(Smear) + new Vector3(Radius));

    public static ConvexShape Box(Bounds box) => new(
        box.Center, 0f, Vector3.UnitX * box.HalfSize, Vector3.UnitY * box.HalfSize, Vector3.UnitZ * box.HalfSize);

    /// <summary>Everything the shape touched while it arrived here by that movement.</summary>
    public ConvexShape SweptBack(Vector3 movement) => this with { Center = Center - movement / 2f, Smear = movement / 2f };

    public ConvexShape SeenFrom(Vector3 position, Quaternion rotation)
    {
        var back = Quaternion.Conjugate(rotation);
        return new ConvexShape(Turned(Center - position), Radius, Turned(X), Turned(Y), Turned(Z));

        Vector3 Turned(Vector3 vector) => Vector3.Transform(vector, back);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 along = direction;
        var point = Center + Towards(X, along) + Towards(Y, along) + Towards(Z, along) + Towards(Smear, along);
        float length = along.Length();
        result = Radius > 0f && length > 0f ? point + along * (Radius / length) : point;
    }

    public void GetCenter(out JVector point) => point = Center;

    private static Vector3 Towards(Vector3 halfEdge, Vector3 direction) =>
        Vector3.Dot(halfEdge, direction) < 0f ? -halfEdge : halfEdge;
}
