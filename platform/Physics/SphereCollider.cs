namespace TurfToss.Platform.Physics;

/// <summary>A sphere, which grows with its object's largest scale.</summary>
public sealed class SphereCollider : ConvexCollider
{
    [Authored]
    public float Radius { get; set { field = value; Invalidate(); } } = 0.5f;

    private protected override ConvexShape Place(Vector3 center, Vector3 scale) =>
        new(center, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}
