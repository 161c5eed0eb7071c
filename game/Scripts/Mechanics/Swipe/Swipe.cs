/// <summary>Logs the direction of a stroke, once per press. A diagonal one can count as two.</summary>
public sealed class Swipe : Component
{
    /// <summary>How far the pointer must travel, in screen units.</summary>
    public float swipeRange;
    private Vector2 firstMousePosition;
    private Vector2 currentMousePosition;
    /// <summary>
    /// Set once a stroke is reported and cleared on release, so a longer drag in the same press
    /// logs nothing more.
    /// </summary>
    private bool stopTouch;

    protected override void OnFrame()
    {
        if (Pointer.WentDown)
            FingerDown();
        if (Pointer.IsHeld)
            FingerDrag();
        if (Pointer.WentUp)
            FingerUp();
    }

    public void FingerDown() => firstMousePosition = Pointer.Position;

    public void FingerDrag()
    {
        currentMousePosition = Pointer.Position;
        if (stopTouch)
            return;

        // Measured from the press, not the last frame, so a slow stroke counts too. The tests are
        // strict: with a range of 50, a stroke of exactly 50 is not enough. All four run in the
        // same frame, so (60, 70) logs both right and up.
        var stroke = currentMousePosition - firstMousePosition;
        if (stroke.X < -swipeRange)
            SwipeLeft();
        if (stroke.X > swipeRange)
            SwipeRight();
        if (stroke.Y > swipeRange)
            SwipeUp();
        if (stroke.Y < -swipeRange)
            SwipeDown();
    }

    /// <summary>
    /// Runs after the drag step in OnFrame, so the frame of release cannot report the same stroke
    /// twice.
    /// </summary>
    public void FingerUp() => stopTouch = false;

    private void SwipeLeft() => Report("Swipe Left");

    private void SwipeRight() => Report("Swipe Right");

    private void SwipeUp() => Report("Swipe UP");

    private void SwipeDown() => Report("Swipe Down");

    private void Report(string swipe)
    {
        Log.Info(swipe);
        stopTouch = true;
    }
}
