namespace TurfToss.Editor;

/// <summary>
/// Circles a point of the scene. The right button orbits; the middle button, Shift with the right one, or the arrow
/// keys pan; the wheel zooms.
/// </summary>
[RunsInEditor]
public sealed class OrbitCamera : Component
{
    private const float SteepestPitch = 89f;

    [Authored] private Workbench workbench = null!;
    [Authored] private float pitch = 45f;
    [Authored] private float yaw;
    [Authored] private float distance = 30f;
    [Authored] private Vector2 distanceRange = new(2f, 150f);
    [Authored] private float degreesPerPixel = 0.25f;
    [Authored] private float zoomPerNotch = 0.88f;
    [Authored] private float keyPixelsPerFrame = 14f;

    /// <summary>How far back the camera stands to show a box, in lengths of the box's diagonal.</summary>
    [Authored] private float framingDistance = 1.2f;

    private Vector3 pivot;

    protected override void OnFrame()
    {
        bool isRightHeld = Pointer.IsButtonHeld(PointerButton.Secondary);
        if (Pointer.IsButtonHeld(PointerButton.Middle) || isRightHeld && Keyboard.IsHeld(Key.Shift))
            Pan(-Pointer.Delta);
        else if (isRightHeld)
            Orbit(Pointer.Delta * degreesPerPixel);

        if (workbench.IsPointerOverScene)
        {
            var arrows = new Vector2(Held(Key.RightArrow) - Held(Key.LeftArrow), Held(Key.UpArrow) - Held(Key.DownArrow));
            Pan(arrows * keyPixelsPerFrame);
            distance *= MathF.Pow(zoomPerNotch, Pointer.Scroll);
        }

        distance = Math.Clamp(distance, distanceRange.X, distanceRange.Y);
        Transform.EulerAngles = new Vector3(pitch, yaw, 0f);
        Transform.Position = pivot - Transform.Forward * distance;
    }

    public void Show(Bounds box) => (pivot, distance) = (box.Center, box.Size.Length() * framingDistance);

    public void TurnTo(Vector3 point) => pivot = point;

    private static float Held(Key key) => Keyboard.IsHeld(key) ? 1f : 0f;

    private void Orbit(Vector2 degrees) =>
        (yaw, pitch) = (yaw + degrees.X, Math.Clamp(pitch - degrees.Y, -SteepestPitch, SteepestPitch));

    // Along the ground rather than across the picture, so that the pivot does not drift into the air.
    private void Pan(Vector2 pixels)
    {
        float viewHeight = 2f * Get<Camera>()!.HalfViewAt(distance).Y;
        var heading = Rotations.FromEuler(new Vector3(0f, yaw, 0f));
        pivot += Vector3.Transform(new Vector3(pixels.X, 0f, pixels.Y), heading) * viewHeight / Screen.Size.Y;
    }
}
