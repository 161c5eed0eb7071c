/*
 * Takes hold of a lawn's mower on entry, hanging it under the rig and setting the hand holder on
 * its grip, then starts the area's grassing and registers a way out to a new ShootingState. There
 * is no work per frame, since the mower moves as a child of the rig. OnExit undoes the hand and
 * steering changes and releases the mower. The order in OnEnter matters: PickUpMower fills the
 * mower field that GripHandle and OnExit read.
 */
using BRASK.Assets.FSM.Transitions;
using BraskGames.Extensions;

namespace BRASK._Scripts.StateMachine.States;

/// <summary>Pushing an area's mower across its lawn, until the rig is past the area's end.</summary>
public sealed class CutState(GrassArea grassArea) : State<PlayerStateMachine>("CutState")
{
    private const float HandSpacing = 2f;
    private const float HolderTurn = 180f;
    private const float HandTurn = 60f;

    private readonly GrassArea _grassArea = grassArea;
    private MowerMachine _mowerMachine = null!;

    private PlayerStateMachine.References Rig => _stateMachine.references;

    public override void OnEnter()
    {
        CameraManager.Instance.ShakeCamera();
        _stateMachine.scaleFactor = HandSpacing;
        _stateMachine.OrderHands();
        Rig.mover.speed = PlayerSettings.Instance.grassCutSpeed;

        PickUpMower();
        GripHandle();
        _grassArea.StartGrassing();

        var steering = Rig.swerveMechanic;
        steering.sensitivity = PlayerSettings.Instance.swerveGrassSensitivity;
        if (steering.useJoystickMode)
            steering.setLastMousePosition = false;
        _stateMachine.Transform.LocalRotation = Quaternion.Identity;
        CameraManager.Instance.SetCamera(CameraManager.Instance.grassCutCamera);

        // The way back must not hang on touching the area a second time.
        LeaveAtEndOf(_grassArea);
    }

    public override void OnUpdate() { }

    public override void OnActorTriggerEnter(Collider other)
    {
        if (other.Get<GrassArea>() is { } area)
            LeaveAtEndOf(area);
    }

    public override void OnExit()
    {
        _grassArea.StopGrassing();
        Rig.handHolder.LocalPosition = Vector3.Zero;
        Rig.handHolder.LocalRotation = Quaternion.Identity;
        if (_stateMachine.handCount > 1)
        {
            // Cancels the turn from GripHandle: the first hand went 60 degrees one way and now
            // goes 60 back, the second the reverse.
            TurnHands(-HandTurn);
            _stateMachine.OrderHands();
        }

        var steering = Rig.swerveMechanic;
        steering.sensitivity = PlayerSettings.Instance.swerveDefaultSensitivity;
        steering.rotationIsEnabled = false;
        steering.setLastMousePosition = true;
        _stateMachine.Transform.LocalRotation = Quaternion.Identity;
        AssetReference.Release(_mowerMachine.SceneObject);
        CameraManager.Instance.SetDefaultCamera();
    }

    private void PickUpMower()
    {
        // Asked for only now: a level-up may have swapped the mower since the area was touched.
        _mowerMachine = _grassArea.MowerMachine!;
        var mower = _mowerMachine.Transform;
        mower.SetParent(_stateMachine.Transform);
        // Placed in world space after the reparenting, so the mower starts exactly at the rig
        // wherever it stood before.
        mower.Position = _stateMachine.Transform.Position;

        var burst = ObjectPool.Instance.hit2ParticlePoll.Get();
        burst.Transform.Position = mower.Position;
        burst.Play();
    }

    private void GripHandle()
    {
        // Copied in world space once, after the mower has moved; the holder is not parented to the
        // grip.
        var (holder, grip) = (Rig.handHolder, _mowerMachine.references.holdPosition);
        (holder.Position, holder.Rotation) = (grip.Position, grip.Rotation);
        if (_stateMachine.handCount > 1)
        {
            // A yaw of 180 instead of 0 mirrors the holder's sideways axis, so a hand at x 1 would
            // land at -1. Swapping the two positions keeps each hand on its side.
            holder.LocalEulerAngles = holder.LocalEulerAngles.WithY(HolderTurn);
            var (first, second) = (_stateMachine.handList[0].Transform, _stateMachine.handList[1].Transform);
            (first.LocalPosition, second.LocalPosition) = (second.LocalPosition, first.LocalPosition);
            TurnHands(HandTurn);
        }
        _stateMachine.SetAnimation(Hand.Animation.Hold);
    }

    private void TurnHands(float degrees)
    {
        _stateMachine.handList[0].Transform.LocalEulerAngles += Directions.Up * degrees;
        _stateMachine.handList[1].Transform.LocalEulerAngles -= Directions.Up * degrees;
    }

    private void LeaveAtEndOf(GrassArea area)
    {
        AddTransition(new ConditionTransition(IsPastEnd, this, new ShootingState(), true));

        // Strictly past: with the end at Z 40, a rig at 40 stays and one at 40.1 leaves.
        bool IsPastEnd() => _stateMachine.Transform.Position.Z > area.references.endCollider.Position.Z;
    }
}
