namespace TurfToss.Platform.Physics;

/// <summary>
/// Told when a collider of its object, or one belonging to its object's body, begins or stops overlapping another
/// while either is a trigger. A collider that is switched off or destroyed leaves without a word.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other);

    void OnTriggerExited(Collider other) { }
}

/// <summary>Told when two solid colliders begin to touch, at least one of them on a dynamic body.</summary>
public interface ICollisionListener
{
    void OnCollisionEntered(Collider other);
}

/// <summary>Told when the pointer goes down on a solid collider of its object, and in every frame it is then held.</summary>
public interface IColliderPointerListener
{
    void OnPointerPressed() { }

    void OnPointerDragged() { }
}
