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
