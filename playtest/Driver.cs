using BRASK._Scripts.StateMachine;
using BRASK._Scripts.StateMachine.States;

namespace TurfToss.Playtest;

/// <summary>Slides the finger so that the rig goes where the lane chooser wants it, and weaves while it mows.</summary>
public sealed class Driver(Finger finger, PlayerStateMachine player, PlayStyle style)
{
    private const int FramesPerDecision = 6;
    private const float FastestSlide = 45f;
    private const float WeaveSeconds = 2.4f;
    private const float WeaveWidth = 2.5f;
    private static readonly Vector2 RestingPlace = new(540f, 620f);

    private readonly LaneChooser lanes = new(player, wantsShelves: style != PlayStyle.NoShelves);
    private float wantedX;
    private float lastX = player.Transform.Position.X;
    private Vector2 joystickCentre;
    private int frames;
    private int framesMowing;

    public Component? Focus => lanes.Focus;

    public bool IsMowing => player._currentState is CutState;

    public void Steer()
    {
        if (IsMowing)
            wantedX = WeaveWidth * MathF.Sin(framesMowing++ * (float)GameTime.FrameLength / WeaveSeconds * MathF.Tau);
        else if (frames++ % FramesPerDecision == 0)
            (wantedX, framesMowing) = (lanes.Choose(), 0);

        if (style is PlayStyle.Best or PlayStyle.NoShelves)
            Slide(player.references.swerveMechanic);
        lastX = player.Transform.Position.X;
    }

    private void Slide(Swerve steering)
    {
        if (!finger.IsDown || finger.Position.X < 0f || finger.Position.X > Screen.Size.X)
        {
            finger.PressAt(joystickCentre = RestingPlace);
            return;
        }

        // The rig covers a fixed share of the way each frame, so its last step tells where it is already heading.
        float x = player.Transform.Position.X;
        float heading = x + (x - lastX) * (1f - steering.lerpSpeed) / steering.lerpSpeed;
        float slide = Math.Clamp((wantedX - heading) / steering.sensitivity, -FastestSlide, FastestSlide);
        if (steering.setLastMousePosition)
            joystickCentre = finger.Position;
        finger.MoveTo(joystickCentre + new Vector2(slide, 0f));
    }
}
