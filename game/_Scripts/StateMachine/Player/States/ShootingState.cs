using BRASK.Assets.FSM.Transitions;

namespace BRASK._Scripts.StateMachine.States;

/// <summary>
/// Running down the track, throwing once per swing of each hand. What it runs into is in the file beside this.
/// </summary>
public sealed partial class ShootingState : State<PlayerStateMachine>
{
    private const float SizeWhenThrown = 0.2f;
    private const float GrowSeconds = 0.2f;
    private const float FlightSpeed = 25f;
    private const float FlightDelay = 0.05f;

    /// <summary>Whether each hand has thrown in its current swing.</summary>
    private readonly Dictionary<Hand, bool> handEventTriggeredStatus = [];
    private bool canShoot;
    private readonly float initDelay = 0.5f;

    public ShootingState() : base("ShootingState") =>
        AddTransition(new ConditionTransition(() => GameManager.Instance.isFinished, this, new FinishState(), true));

    private PlayerStateMachine.References Rig => _stateMachine.references;

    public override void OnEnter()
    {
        base.OnEnter();
        _stateMachine.SetAnimation(Hand.Animation.Shooting);
        Rig.swerveMechanic.sensitivity = PlayerSettings.Instance.swerveDefaultSensitivity;
        Rig.mover.Enabled = true;
        Rig.mover.speed = PlayerSettings.Instance.moveSpeed;
        Rig.swerveMechanic.ResetValues();
        foreach (var hand in _stateMachine.handList)
            handEventTriggeredStatus.TryAdd(hand, false);
        _stateMachine.CallWithDelay(() => canShoot = true, initDelay);
    }

    public override void OnUpdate()
    {
        if (!canShoot)
            return;

        foreach (var hand in _stateMachine.handList)
        {
            // A hand that opens in mid-swing has no entry yet, and waits for its next one.
            bool hasThrown = handEventTriggeredStatus.GetValueOrDefault(hand, true);
            if (hand.Phase < Rig.fireData.throwDetectAnimationNormalizedTime)
            {
                handEventTriggeredStatus[hand] = false;
            }
            else if (!hasThrown && hand.animator.IsLooping)
            {
                Throw(hand);
                handEventTriggeredStatus[hand] = true;
            }
        }
    }

    private void Throw(Hand hand)
    {
        if (_stateMachine.GetThrowableData(out int index) is not { } tier)
            return;
        bool isWon = _stateMachine.GetPremiumLevel() >= index;
        var template = isWon ? tier.specialThrowablePrefab : tier.defaultThrowablePrefab;
        tier.SpawnAsync(template, hand.throwPoint.Position, hand.throwPoint.Rotation, Launch);
        hand.OnThrow.Invoke();
    }

    private void Launch(SceneObject thrown)
    {
        var transform = thrown.Transform;
        transform.LocalScale = new Vector3(SizeWhenThrown);
        transform.KillTweens();
        transform.TweenScale(Vector3.One, GrowSeconds).WithEase(Ease.Linear);
        transform.TweenZ(Rig.fireData.Range, FlightSpeed)
            .Relative().AtSpeed().WithEase(Ease.Linear).WithDelay(FlightDelay)
            .WhenUpdated(() =>
            {
                // Thrown objects belong to the game scene, and would otherwise fly on into the next level.
                if (!_stateMachine.IsAlive())
                    thrown.Destroy();
            })
            .WhenDone(() => thrown.Get<Throwable.Throwable>()!.DestroyMe(0f));
    }
}
