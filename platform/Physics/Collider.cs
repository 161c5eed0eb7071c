using Jitter2.Collision.Shapes;
using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.Physics;

/// <summary>
/// Gives an object a shape for contacts and queries. All layers meet, unless either collider excludes the other's;
/// colliders of one object or one body never do.
/// </summary>
public abstract class Collider : Component
{
    private Bounds bounds;
    private int measuredVersion = -1;

    private protected Collider() { }

    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    [Authored]
    public bool IsTrigger { get; set { field = value; Invalidate(); } }

    [Authored]
    public LayerMask ExcludedLayers { get; set { field = value; Invalidate(); } }

    /// <summary>The box around the collider, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            Refresh();
            return bounds;
        }
    }

    /// <summary>The body on this object or the nearest one above it.</summary>
    public RigidBody? Body => SceneObject.GetInParents<RigidBody>();

    /// <summary>Changes whenever the shape or its place may have. Read it after <see cref="Refresh"/>.</summary>
    internal int Revision { get; private set; }

    internal bool TakesContacts => IsRunning && !SceneObject.AwaitsDestruction;

    /// <summary>The nearest point of the collider, which is the point itself when that is inside.</summary>
    public abstract Vector3 ClosestPoint(Vector3 point);

    internal abstract bool Overlaps(in ConvexShape shape);

    internal abstract RayHit? CastRay(Ray ray);

    internal abstract RayHit? CastSphere(Ray ray, float radius, Bounds reach);

    /// <summary>Adds what stands for the collider in the simulation.</summary>
    internal abstract void CreateSolidShapes(List<RigidBodyShape> shapes);

    internal bool LayersMeet(Collider other) =>
        !ExcludedLayers.Contains(other.SceneObject.Layer) && !other.ExcludedLayers.Contains(SceneObject.Layer);

    internal void Refresh()
    {
        int version = Transform.Version;
        if (version == measuredVersion)
            return;
        measuredVersion = version;
        bounds = Measure();
        Revision++;
    }

    protected internal override void OnEnabled() => PhysicsWorld.Add(this);

    protected internal override void OnDisabled() => PhysicsWorld.Remove(this);

    /// <summary>Call when the shape has changed.</summary>
    protected void Invalidate() => measuredVersion = -1;

    /// <summary>Places the shape in the world and returns the box around it.</summary>
    private protected abstract Bounds Measure();
}
