using TurfToss.Platform.Scenes;
using TurfToss.Platform.Timing;

namespace TurfToss.Platform.Physics;

/// <summary>
/// Lets an object fall, tumble and be pushed. The colliders on and below the object are its shape. A kinematic body
/// goes only where its transform is put, and ignores pushes. All vectors are in world axes.
/// </summary>
public sealed class RigidBody : Component
{
    private const float LeastMass = 1e-4f;

    private Vector3 force;
    private Vector3 torque;

    [Authored]
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = AngularVelocity = force = torque = Vector3.Zero;
        }
    }

    [Authored]
    public float Mass { get; set => field = Math.Max(value, LeastMass); } = 1f;

    /// <summary>The share of its speed that the body loses per second.</summary>
    [Authored]
    public float Drag { get; set; }

    [Authored]
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In radians per second. Keeps a hard twist on a small thing from becoming a blur.</summary>
    [Authored]
    public float MaxAngularSpeed { get; set; } = 7f;

    [Authored]
    public FrozenAxes Frozen { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians per second.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal bool IsSimulated => IsRunning && !IsKinematic && Frozen != FrozenAxes.All;

    /// <summary>The box that the body's weight fills: its first solid collider's, in the world.</summary>
    internal Bounds Bulk => FindSolid(Transform)?.Bounds ?? new Bounds(Transform.Position, new Vector3(0.5f));

    /// <summary>That of a cube as big as the body, alike about every axis: near enough for tumbling toys.</summary>
    internal float Inertia => Math.Max(Mass * Bulk.Size.LengthSquared() / 18f, LeastMass);

    /// <summary>Changes the velocity at once.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    public void AddTorqueImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            AngularVelocity += impulse / Inertia;
    }

    /// <summary>Acts over the next physics step.</summary>
    public void AddForce(Vector3 amount)
    {
        if (!IsKinematic)
            force += amount;
    }

    public void AddTorque(Vector3 amount)
    {
        if (!IsKinematic)
            torque += amount;
    }

    /// <summary>
    /// A force away from the centre that fades out at the radius. Lift aims it as if it came from that much lower.
    /// </summary>
    public void AddBlast(float strength, Vector3 center, float radius, float lift)
    {
        var away = Transform.Position - center;
        float share = Math.Max(1f - away.Length() / radius, 0f);
        AddForce((away + Directions.Up * lift).Normalized() * strength * share);
    }

    /// <summary>Turns the forces and drags of one step into velocity.</summary>
    internal void Accelerate()
    {
        float step = GameTime.PhysicsStep;
        Velocity = (Velocity + force / Mass * step) * Math.Max(1f - Drag * step, 0f);
        if (torque != Vector3.Zero)
            AddTorqueImpulse(torque * step);
        AngularVelocity = Vector3.Zero.MovedTowards(AngularVelocity * Math.Max(1f - AngularDrag * step, 0f), MaxAngularSpeed);
        force = torque = Vector3.Zero;
    }

    protected internal override void OnEnabled() => PhysicsWorld.Add(this);

    protected internal override void OnDisabled() => PhysicsWorld.Remove(this);

    private ConvexCollider? FindSolid(Transform place)
    {
        var components = place.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ConvexCollider { IsRunning: true, IsTrigger: false } solid && solid.Body == this)
                return solid;
        }
        foreach (var child in place.ChildList)
        {
            if (FindSolid(child) is { } solid)
                return solid;
        }
        return null;
    }
}
