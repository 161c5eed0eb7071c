/*
 * Rigid bodies that are simulated get a twin in a Jitter world, and colliders that are no triggers
 * get shapes on a twin or on the world's immovable body. Step runs a fixed sequence: admit or drop
 * bodies, prepare the twins, place the colliders, advance the world, read the results back, then
 * report contacts that are new. The bodies, solids and shapeOwners maps carry this state from step
 * to step, so shapes are rebuilt only when a collider's host or revision changes. The Remove
 * methods undo an admission or placement and do nothing for what is not registered.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using TurfToss.Platform.Timing;

namespace TurfToss.Platform.Physics;

/// <summary>
/// Moves the dynamic bodies and finds their solid contacts. Every other solid collider is an immovable shape that is
/// put back wherever its transform has gone.
/// </summary>
internal sealed class Solver : IBroadPhaseFilter, IDisposable
{
    public const float Friction = 0.5f;
    public const float Bounce = 0.15f;

    private const float Gravity = 9.81f;

    private readonly World world = new() { Gravity = Directions.Down * Gravity, SolveMode = SolveMode.Deterministic };
    private readonly Dictionary<RigidBody, SimulatedBody> bodies = [];
    private readonly Dictionary<Collider, Solid> solids = [];
    /// <summary>
    /// The filter and the contact report look shapes up here without a check, so a shape needs its
    /// entry for as long as the world holds it.
    /// </summary>
    private readonly Dictionary<ulong, Collider> shapeOwners = [];
    private readonly List<ColliderPair> begun = [];
    private HashSet<ColliderPair> touching = [];
    private HashSet<ColliderPair> touchedBefore = [];

    public Solver()
    {
        world.BroadPhaseFilter = this;
        // Colliders without a simulated body all hang on this one body and so share its friction.
        world.NullBody.Friction = Friction;
    }

    public void Step(List<RigidBody> allBodies, List<Collider> colliders)
    {
        foreach (var body in allBodies)
            Admit(body);
        if (bodies.Count == 0)
        {
            // The world stands still without bodies, and forgetting the contacts lets a pair that
            // meets again later count as new.
            touching.Clear();
            return;
        }

        foreach (var simulated in bodies.Values)
            simulated.BeforeStep();
        foreach (var collider in colliders)
            Place(collider);
        world.Step(GameTime.PhysicsStep, multiThread: false);
        foreach (var body in bodies.Keys)
            ReadBack(body);
        ReportContacts();
    }

    public void Remove(RigidBody body)
    {
        if (!bodies.Remove(body, out var simulated))
            return;
        // Removing the owner of the first shape takes all of that collider's shapes off the twin,
        // so the list shrinks with each pass until it is empty.
        while (simulated.Twin.Shapes.Count > 0)
            Remove(shapeOwners[simulated.Twin.Shapes[0].ShapeId]);
        world.Remove(simulated.Twin);
    }

    public void Remove(Collider collider)
    {
        if (!solids.Remove(collider, out var solid))
            return;
        solid.Host.RemoveShapes(solid.Shapes, MassInertiaUpdateMode.Preserve);
        foreach (var shape in solid.Shapes)
            shapeOwners.Remove(shape.ShapeId);
    }

    public void Dispose() => world.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        shapeOwners[((Shape)proxyA).ShapeId].LayersMeet(shapeOwners[((Shape)proxyB).ShapeId]);

    private void Admit(RigidBody body)
    {
        if (!body.IsSimulated)
            Remove(body);
        else if (!bodies.ContainsKey(body))
            bodies[body] = new SimulatedBody(body, world);
    }

    // The bodies above come first, or their movement would be added to this one's own.
    private void ReadBack(RigidBody body)
    {
        // The search starts at the parent, so a body never finds itself. A body can be reached
        // both in its own turn and through those below it.
        if (body.Transform.Parent?.SceneObject.GetInParents<RigidBody>() is { } above)
            ReadBack(above);
        if (bodies.TryGetValue(body, out var simulated))
            simulated.AfterStepOnce();
    }

    private void Place(Collider collider)
    {
        if (collider.IsTrigger)
        {
            Remove(collider);
            return;
        }

        // A collider that is not convex goes to the immovable body even when its own body is
        // simulated.
        var host = collider is ConvexCollider && collider.Body is { } body && bodies.TryGetValue(body, out var simulated)
            ? simulated.Twin
            : world.NullBody;
        collider.Refresh();
        // Refresh has to come first, as the revision compared here may change with it. A different
        // host means new shapes, for instance when a body starts being simulated and its collider
        // moves over to the twin.
        if (!solids.TryGetValue(collider, out var solid) || solid.Host != host)
            Attach(collider, host);
        else if (solid.Revision != collider.Revision)
            Follow(collider, solid);
    }

    private void Attach(Collider collider, Jitter2.Dynamics.RigidBody host)
    {
        Remove(collider);
        var solid = solids[collider] = new Solid(host);
        collider.CreateSolidShapes(solid.Shapes);
        // The shapes need their form and their owner before the host gets them, since SupportMap
        // reads the form and the filter reads the owner.
        solid.Reshape(collider);
        foreach (var shape in solid.Shapes)
            shapeOwners[shape.ShapeId] = collider;
        host.AddShapes(solid.Shapes, MassInertiaUpdateMode.Preserve);
    }

    private void Follow(Collider collider, Solid solid)
    {
        if (collider is not ConvexCollider)
        {
            Attach(collider, solid.Host);
            return;
        }

        // A convex collider has its one shape's form swapped in place, so the shape's id and its
        // entry in shapeOwners stay valid.
        solid.Reshape(collider);
        if (solid.Host != world.NullBody)
            return;

        // The solver takes immovable shapes at their word, and looks again only at one that is new to it.
        solid.Host.RemoveShape(solid.Shapes[0], MassInertiaUpdateMode.Preserve);
        solid.Host.AddShape(solid.Shapes[0], MassInertiaUpdateMode.Preserve);
    }

    private void ReportContacts()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        // After the swap this set holds the pairs of two steps ago, which no longer matter.
        touching.Clear();
        begun.Clear();
        foreach (var simulated in bodies.Values)
        {
            foreach (var contact in simulated.Twin.Contacts)
            {
                var key = contact.Handle.Data.Key;
                var pair = new ColliderPair(shapeOwners[key.Key1], shapeOwners[key.Key2]);
                // Two simulated bodies both list their shared contact, and Add lets it through
                // once. A pair that touches in steps 1 and 2 is begun in step 1 only, because step
                // 2 finds it in touchedBefore.
                if (touching.Add(pair) && !touchedBefore.Contains(pair))
                    begun.Add(pair);
            }
        }
        // Listeners run after the walk over bodies and contacts, so nothing they do can disturb
        // it.
        foreach (var pair in begun)
            pair.Report<ICollisionListener>(static (listener, other) => listener.OnCollisionEntered(other));
    }

    private sealed class Solid(Jitter2.Dynamics.RigidBody host)
    {
        public Jitter2.Dynamics.RigidBody Host => host;

        public List<RigidBodyShape> Shapes { get; } = [];

        public int Revision { get; private set; }

        /// <summary>
        /// The form is stored relative to the host's position and orientation at the time of this
        /// call. Other colliders only have their revision noted, as Attach makes their shapes anew.
        /// </summary>
        public void Reshape(Collider collider)
        {
            Revision = collider.Revision;
            if (collider is ConvexCollider convex)
                ((SolidShape)Shapes[0]).Form = convex.Shape.SeenFrom(host.Position, host.Orientation);
        }
    }
}
