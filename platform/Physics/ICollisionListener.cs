namespace TurfToss.Platform.Physics;

/// <summary>Told when two solid colliders begin to touch, at least one of them on a dynamic body.</summary>
public interface ICollisionListener
{
    void OnCollisionEntered(Collider other);
}
