namespace TurfToss.Platform.Physics;

/// <summary>Told when the pointer goes down on a solid collider of its object, and in every frame it is then held.</summary>
public interface IColliderPointerListener
{
    void OnPointerPressed() { }

    void OnPointerDragged() { }
}
