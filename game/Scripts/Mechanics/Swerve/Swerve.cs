using BraskGames.Extensions;

/// <summary>
/// Turns a sliding finger into a target position or heading, and eases its object towards that every frame.
/// </summary>
public sealed class Swerve : Component
{
    private const float WidestHeading = 35f;
    private const float DegreesPerUnit = 10f;

    /// <summary>World units per screen unit.</summary>
    public float sensitivity = 0.01f;
    public float clampValue = 2.5f;
    public float lerpSpeed = 0.1f;
    public float rotationLerpSpeed = 0.1f;

    /// <summary>The finger turns the object instead of moving it.</summary>
    public bool rotationIsEnabled = true;
    private float targetPosX;
    private float targetRotationY;
    private bool isSwerveEnabled;

    /// <summary>
    /// Set, only the finger's movement counts; cleared, its distance from where it came down does, like a joystick.
    /// </summary>
    public bool setLastMousePosition;

    /// <summary>Mowing switches to the joystick reading.</summary>
    public bool useJoystickMode = true;
    public float maxMovementX = 0.5f;
    private Vector2 firstMousePosition;
    private Vector2 lastMousePosition;
    private Vector2 deltaMousePosition;

    public bool IsSwerveEnabled
    {
        get => isSwerveEnabled;
        set
        {
            isSwerveEnabled = value;
            if (!value)
                return;
            ResetValues();

            // The press that starts a run comes before steering wakes; its drag must count from where the finger is.
            TouchDown();
        }
    }

    protected override void OnFrame()
    {
        if (!isSwerveEnabled)
            return;

        if (Pointer.WentDown)
            TouchDown();
        if (Pointer.IsHeld)
            FollowFinger();
        if (Pointer.WentUp && rotationIsEnabled)
            targetRotationY = 0f;

        if (rotationIsEnabled)
            EaseHeading();
        else
            EasePosition();
    }

    public void ResetValues() => targetPosX = targetRotationY = 0f;

    private void TouchDown() => firstMousePosition = lastMousePosition = Pointer.Position;

    private void FollowFinger()
    {
        deltaMousePosition = Pointer.Position - lastMousePosition;
        if (rotationIsEnabled)
        {
            float turn = sensitivity * deltaMousePosition.X * DegreesPerUnit;
            targetRotationY = Math.Clamp(targetRotationY + turn, -WidestHeading, WidestHeading);
        }
        StepSideways();
        if (setLastMousePosition)
            lastMousePosition = Pointer.Position;
    }

    private void StepSideways()
    {
        float step = deltaMousePosition.X * sensitivity;
        if (!setLastMousePosition)
            step = Math.Clamp(step, -maxMovementX, maxMovementX);
        targetPosX = Math.Clamp(targetPosX + step, -clampValue, clampValue);
    }

    private void EasePosition()
    {
        var position = Transform.Position;
        Transform.Position = position.WithX(float.Lerp(position.X, targetPosX, Math.Clamp(lerpSpeed, 0f, 1f)));
    }

    private void EaseHeading()
    {
        var angles = Transform.EulerAngles;
        float turn = Rotations.ShortestTurn(angles.Y, targetRotationY) * Math.Clamp(rotationLerpSpeed, 0f, 1f);
        Transform.EulerAngles = angles.WithY(angles.Y + turn);
        StepSideways();
    }
}
