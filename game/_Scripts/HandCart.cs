using BRASK._Scripts.StateMachine;

namespace BRASK._Scripts;

/// <summary>
/// The cart that carries a hand. The player's states move and turn hands in a single frame, and lift them onto a
/// mower's grip; the cart keeps its wheels on the track and drives after its hand.
/// </summary>
public sealed class HandCart : Component
{
    [Authored] private Hand hand = null!;

    // The part that turns into a swerve. The throw point is outside it, so that swerving never spoils the aim.
    [Authored] private Transform chassis = null!;

    // Each is as high above the ground as its wheels' radius.
    [Authored] private Transform[] axles = [];

    // How far from the track's middle it can go before a wheel leaves the road.
    [Authored] private float xClamp = 4f;

    // How far behind a mower's grip the cart stands, and how far from its neighbour.
    [Authored] private float gripReach = 0.52f;
    [Authored] private float gripSpacing = 1.4f;

    // It ducks behind a mower, to hide less of the stripe.
    [Authored] private float gripScale = 0.72f;

    // The share of the way to its place that it covers in a frame.
    [Authored] private float eagerness = 0.25f;

    // Degrees of turn per unit a second of sideways speed.
    [Authored] private float steering = 2f;
    [Authored] private float maxTurn = 24f;

    private PlayerStateMachine player = null!;
    private Vector3 place;
    private Vector3 lastPosition;
    private float turn;

    private bool IsGripping => hand.currentAnimation == Hand.Animation.Hold;

    protected override void OnCreated() => player = SceneObject.GetInParents<PlayerStateMachine>()!;

    // A hand that has just opened rolls out from the middle of the rig.
    protected override void OnEnabled() => (place, lastPosition) = (Vector3.Zero, player.Transform.Position);

    protected override void OnLateFrame()
    {
        if (GameTime.FrameDelta <= 0f)
            return;

        place = Vector3.Lerp(place, WantedPlace(), eagerness);
        var position = player.Transform.ToWorldPoint(place);
        if (!IsGripping)
            position.X = Math.Clamp(position.X, -xClamp, xClamp);
        var travel = position - lastPosition;
        lastPosition = position;

        turn = float.Lerp(turn, Math.Clamp(travel.X / GameTime.FrameDelta * steering, -maxTurn, maxTurn), eagerness);
        Transform.Position = position;
        Transform.Rotation = player.Transform.Rotation;
        chassis.LocalEulerAngles = Directions.Up * turn;
        chassis.LocalScale = Vector3.Lerp(chassis.LocalScale, new Vector3(IsGripping ? gripScale : 1f), eagerness);
        foreach (var axle in axles)
            axle.LocalRotation *= Quaternion.CreateFromAxisAngle(Directions.Right, travel.Z / axle.LocalPosition.Y);
    }

    /// <summary>In the rig's own space.</summary>
    private Vector3 WantedPlace()
    {
        if (!IsGripping)
            return player.Transform.ToLocalPoint(hand.Transform.Position) with { Y = 0f };

        var grip = player.Transform.ToLocalPoint(player.references.handHolder.Position);
        float fromMiddle = player.handList.IndexOf(hand) - (player.handList.Count - 1) / 2f;
        return new Vector3(fromMiddle * gripSpacing, 0f, grip.Z - gripReach);
    }
}
