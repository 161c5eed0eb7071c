/// <summary>Lets the pointer drag its object by the collider, at a constant depth in the picture.</summary>
public sealed class DragObject : Component, IColliderPointerListener
{
    private Vector3 offset;
    private float zCoord;
    private Camera? camera;

    private Camera Camera => camera ??= Camera.Main!;

    public void OnPointerPressed()
    {
        zCoord = Camera.WorldToScreen(Transform.Position).Z;
        offset = Transform.Position - GetMouseWorldPos();
    }

    public void OnPointerDragged() => Transform.Position = GetMouseWorldPos() + offset;

    private Vector3 GetMouseWorldPos() => Camera.ScreenToWorld(new Vector3(Pointer.Position, zCoord));
}
