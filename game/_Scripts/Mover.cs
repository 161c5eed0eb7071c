/*
 * Each frame, shifts the target along a direction and spins it about an axis, both in world or
 * local space; without a live target it does nothing.
 */
using BraskGames.Extensions;

/// <summary>Moves and turns a transform at a steady speed, keeping it within the track's width.</summary>
public sealed class Mover : Component
{
    public enum TransformSpace { World, Local }

    public Transform? target;
    public float speed = 5f;
    public Vector3 direction = Directions.Forward;
    public TransformSpace movementSpace;
    public Vector3 rotationDirection = Directions.Up;

    /// <summary>Degrees per second.</summary>
    public float rotationSpeed = 10f;
    public TransformSpace rotationSpace;
    public float xClamp = 4f;

    protected override void OnFrame()
    {
        if (!target.IsAlive())
            return;

        // Normalizing leaves only speed to set the pace: a direction of (0, 0, 2) at speed 5 still
        // covers 5 units a second.
        var step = direction.Normalized() * speed * GameTime.FrameDelta;
        var moved = target.Position + (movementSpace == TransformSpace.World ? step : target.ToWorldDirection(step));
        // The limit is on world X, even when the step is local.
        target.Position = moved.WithX(Math.Clamp(moved.X, -xClamp, xClamp));

        var turn = Rotations.FromEuler(rotationDirection.Normalized() * rotationSpeed * GameTime.FrameDelta);
        target.Rotation = rotationSpace == TransformSpace.World ? turn * target.Rotation : target.Rotation * turn;
    }

    public override void OnEditorReset() => target = Transform;
}
