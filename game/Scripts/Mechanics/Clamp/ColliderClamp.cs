/// <summary>Moves its object with the keyboard, keeping it inside a collider.</summary>
public sealed class ColliderClamp : Component, IOverlayDrawer
{
    private const float MarkRadius = 0.3f;

    public Collider collider = null!;
    public float speed = 10f;
    /// <summary>
    /// Last answer from the collider, kept even when rejected; bestPoint is the position really
    /// used, so the two drawn marks part when an answer is refused.
    /// </summary>
    private Vector3 currentPoint;
    private Vector3 bestPoint;

    protected override void OnFrame()
    {
        bestPoint = Transform.Position;
        // Scaling by the frame time makes speed units per second: 10 over a 0.02 s frame gives 0.2
        // at an axis value of 1.
        var step = new Vector3(Keyboard.Axis("Horizontal"), Keyboard.Axis("Vertical"), 0f) * speed * GameTime.FrameDelta;
        var wanted = Transform.Position + Transform.ToWorldDirection(step);

        currentPoint = collider.ClosestPoint(wanted);
        // An infinite or NaN answer is dropped, and the object stays where it began the frame.
        if (float.IsFinite(Vector3.Distance(currentPoint, wanted)))
            bestPoint = currentPoint;
        Transform.Position = bestPoint;
    }

    public void DrawOverlay(Overlay overlay)
    {
        overlay.Sphere(currentPoint, MarkRadius, Color.White);
        overlay.Sphere(bestPoint, MarkRadius, new Color(0f, 1f, 0f));
    }
}
