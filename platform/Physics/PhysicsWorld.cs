/*
 * Holds, in static fields, the colliders and bodies that register in OnEnabled and leave in
 * OnDisabled. Step runs the solver over both lists and the trigger tracker after it, so triggers
 * are judged where the bodies ended up. PhysicsQueries reads the same Colliders list, and
 * DeliverPointer uses its ray cast to pick the collider that receives pointer calls.
 */
using TurfToss.Platform.Graphics;
using TurfToss.Platform.Input;
using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.Physics;

/// <summary>Keeps the running colliders and bodies, and steps them: simulation, collisions, then triggers.</summary>
internal static class PhysicsWorld
{
    private static readonly List<RigidBody> bodies = [];
    private static TriggerTracker triggers = new();
    private static Solver? solver;
    private static Collider? pressed;

    public static List<Collider> Colliders { get; } = [];

    public static void Reset()
    {
        bodies.Clear();
        Colliders.Clear();
        solver?.Dispose();
        (triggers, solver, pressed) = (new TriggerTracker(), null, null);
    }

    public static void Add(Collider collider)
    {
        Colliders.Add(collider);
        triggers.Add(collider);
    }

    public static void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        triggers.Remove(collider);
        solver?.Remove(collider);
    }

    public static void Add(RigidBody body) => bodies.Add(body);

    public static void Remove(RigidBody body)
    {
        bodies.Remove(body);
        solver?.Remove(body);
    }

    public static void Step()
    {
        // The solver is made on the first step that has a body; without bodies, triggers are still
        // stepped.
        if (bodies.Count > 0)
            (solver ??= new Solver()).Step(bodies, Colliders);
        triggers.Step();
    }

    /// <summary>Hands a press to the collider under the pointer, which then keeps the pointer until it is let go.</summary>
    public static void DeliverPointer()
    {
        if (!Stage.IsPlaying || !Pointer.IsHeld)
        {
            pressed = null;
            return;
        }

        // The frame of the press sends both calls, pressed and then dragged. A press that hits
        // nothing clears the field, so neither is sent.
        if (Pointer.WentDown && Camera.Main is { } camera)
        {
            pressed = PhysicsQueries.CastRay(camera.ScreenRay(Pointer.Position), out var hit, camera.Far) ? hit.Collider : null;
            TellPressed(static (listener, _) => listener.OnPointerPressed());
        }
        TellPressed(static (listener, _) => listener.OnPointerDragged());
    }

    private static void TellPressed(Action<IColliderPointerListener, Collider> tell)
    {
        // Checked at each call, because a listener may have switched the collider off or doomed it
        // since the press.
        if (pressed is { TakesContacts: true })
            pressed.SceneObject.Tell(pressed, tell);
    }
}
