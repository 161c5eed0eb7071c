namespace TurfToss.Platform.Core;

/// <summary>A closed box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 HalfSize)
{
    public Vector3 Size => HalfSize * 2f;

    public Vector3 Min => Center - HalfSize;

    public Vector3 Max => Center + HalfSize;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) * 0.5f, (max - min) * 0.5f);

    public bool Contains(Vector3 point) =>
        Vector3.GreaterThanOrEqualAll(point, Min) && Vector3.LessThanOrEqualAll(point, Max);

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Center - other.Center), HalfSize + other.HalfSize);

    public Bounds Including(Vector3 point) => Between(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box that encloses this one once the matrix has moved, turned and scaled it.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        Vector3.Abs(matrix.X.AsVector3()) * HalfSize.X
            + Vector3.Abs(matrix.Y.AsVector3()) * HalfSize.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * HalfSize.Z);

    /// <summary>False only when the box lies wholly behind one of the planes, whose normals point inwards.</summary>
    public bool Meets(ReadOnlySpan<Plane> planes)
    {
        foreach (var plane in planes)
        {
            if (Plane.DotCoordinate(plane, Center) + Vector3.Dot(Vector3.Abs(plane.Normal), HalfSize) < 0f)
                return false;
        }
        return true;
    }
}
