/*
 * Carries one body's state into the solver and back. BeforeStep pushes the transform, mass, frozen
 * axes and velocities to the twin, and AfterStepOnce copies the result to the transform and body.
 * The transform version recorded at the end tells the next BeforeStep whether anything else has
 * moved the object.
 */
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace TurfToss.Platform.Physics;

/// <summary>A dynamic body's twin in the solver, which stands at the centre of mass and follows outside changes.</summary>
internal sealed class SimulatedBody
{
    private readonly RigidBody body;
    private readonly Vector3 localCenter;
    private int placedVersion = -1;
    private float mass;
    private bool isStepping;

    public SimulatedBody(RigidBody body, World world)
    {
        this.body = body;
        localCenter = body.Transform.ToLocalPoint(body.Bulk.Center);
        Twin = world.CreateRigidBody();
        Twin.Damping = (0f, 0f);
        Twin.Friction = Solver.Friction;
        Twin.Restitution = Solver.Bounce;
    }

    public Jitter2.Dynamics.RigidBody Twin { get; }

    public void BeforeStep()
    {
        isStepping = true;
        if (body.Transform.Version != placedVersion)
            (Twin.Position, Twin.Orientation) = (body.Transform.ToWorldPoint(localCenter), body.Transform.Rotation);
        if (mass != body.Mass)
        {
            mass = body.Mass;
            Twin.SetMassInertia(JSymmetricMatrix.Identity * body.Inertia, mass);
        }

        // Each setter wakes the twin, so a body at rest is left alone.
        var allowed = MotionAxes.All & ~(MotionAxes)body.Frozen;
        if (Twin.AllowedMotion != allowed)
            Twin.AllowedMotion = allowed;
        // Must precede the velocity copies below, since it turns the gathered forces into the
        // velocities they pass on.
        body.Accelerate();
        if (body.Velocity != (Vector3)Twin.Velocity)
            Twin.Velocity = body.Velocity;
        if (body.AngularVelocity != (Vector3)Twin.AngularVelocity)
            Twin.AngularVelocity = body.AngularVelocity;
    }

    public void AfterStepOnce()
    {
        // Only the first call after BeforeStep copies anything; repeats return here.
        if (!isStepping)
            return;
        isStepping = false;

        var transform = body.Transform;
        if (Twin.IsActive || transform.Version != placedVersion)
        {
            transform.Rotation = Twin.Orientation;
            // Rotation is set first because the centre's world point depends on it. With the
            // object at height 0, its centre 1 above and the twin at 3, it moves by 3 - 1 = 2.
            transform.Position += (Vector3)Twin.Position - transform.ToWorldPoint(localCenter);
        }
        // Read after the writes above, so that the body's own motion is not taken for an outside
        // change.
        placedVersion = transform.Version;
        body.Velocity = Twin.IsActive ? Twin.Velocity : Vector3.Zero;
        body.AngularVelocity = Twin.IsActive ? Twin.AngularVelocity : Vector3.Zero;
    }
}
