/*
 * Adds the pointer's sideways movement since the previous frame to the object's X while the
 * pointer is held, within clampValue either side of 0.
 */
using BraskGames.Extensions;

/// <summary>The simplest steering: the object slides sideways as far as the finger does.</summary>
public sealed class SwerveDemo : Component
{
    public float sensitivity = 0.01f;
    public float clampValue = 2.5f;
    private Vector2 firstMousePosition;
    private Vector2 lastMousePosition;
    private Vector2 deltaMousePosition;
    private Vector2 movementVector;

    protected override void OnFrame()
    {
        if (Pointer.WentDown)
            FingerDown();
        if (Pointer.IsHeld)
            FingerDrag();
    }

    public void FingerDown() => firstMousePosition = Pointer.Position;

    public void FingerDrag()
    {
        lastMousePosition = Pointer.Position;
        deltaMousePosition = lastMousePosition - firstMousePosition;
        movementVector = deltaMousePosition * sensitivity;
        // With the defaults, 50 screen units give 0.5, so an object at 2.2 stops at 2.5 instead of
        // 2.7.
        float x = (Transform.Position.X + movementVector.X).Clamp(-clampValue, clampValue);
        Transform.Position = Transform.Position.WithX(x);
        // The next frame measures from here; otherwise the whole distance since the press would be
        // added again every frame.
        firstMousePosition = lastMousePosition;
    }

    public void FingerUp() { }
}
