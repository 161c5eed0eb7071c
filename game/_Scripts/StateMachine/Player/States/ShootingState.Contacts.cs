/*
 * Tests a touched collider for one kind of component after another and passes it to the handler
 * for the first match. Some cases act on the target, some change the mover's speed, and mowing
 * registers a transition to CutState. A crash or the finish line reports the end to GameManager;
 * the state itself leaves through the isFinished transition that its constructor registers.
 */
using BRASK.Assets.FSM.Transitions;

namespace BRASK._Scripts.StateMachine.States;

// What happens when the running rig touches something.
public sealed partial class ShootingState
{
    private const string FinishLineTag = "LevelEnd";
    private const float ToppleTorque = 10f;

    // Two endings can be touched in one physics step, before this state has seen the first.
    private static bool IsRunOver => GameManager.Instance.isFinished;

    /// <summary>Only the first case that fits counts.</summary>
    public override void OnActorTriggerEnter(Collider other)
    {
        // A shelf that is no longer alive or an area already used fails its test here and is still
        // tried against the later cases.
        if (other.Get<FragileHolder>() is { isAlive: true } shelf)
            Shove(shelf);
        else if (other.Get<GrassArea>() is { isUsed: false } area)
            StartMowing(area);
        else if (other.Get<IObstacle>() is { } obstacle)
            Bump(obstacle);
        else if (other.Get<LevelEnd>() is { } levelEnd)
            levelEnd.EndLevel();
        else if (other.Get<SpeedChanger>() is { } zone)
            Rig.mover.speed = zone.GetSpeed();
        else if (other.Get<Gate>() is { } gate)
            gate.Collect(Rig.collider);
        else if (other.Get<MoneyHolder>() is { } pickup)
            Collect(pickup);
        else if (other.Get<Colon>() is { } column)
            Crash(column, other);
        else if (other.SceneObject.Tag == FinishLineTag && !IsRunOver)
            CrossFinishLine();
    }

    public override void OnActorTriggerExit(Collider other)
    {
        // Restores the normal speed, not the one held before entering the zone.
        if (other.Get<SpeedChanger>() is not null)
            Rig.mover.speed = PlayerSettings.Instance.moveSpeed;
    }

    private static void Collect(MoneyHolder pickup)
    {
        var writer = ObjectPool.Instance.moneyWriterObjectPool.Get();
        // The cast drops a fraction from the shown amount only; ChangeMoney gets the full value.
        writer.SetMoney((int)pickup.money);
        writer.Animation();
        MoneyControlManager.Instance.ChangeMoney(pickup.money);
        pickup.SceneObject.Destroy();
    }

    private void Shove(FragileHolder shelf)
    {
        shelf.Push(0f);
        _stateMachine.SetAnimation(Hand.Animation.Push);
        CameraManager.Instance.ShakeCamera();
    }

    private void Bump(IObstacle obstacle)
    {
        obstacle.OnTargetEnter(Rig.collider);
        CameraManager.Instance.ShakeCamera();
    }

    private void Crash(Colon column, Collider touched)
    {
        // A run that is already over keeps its first result, but the column still falls.
        if (!IsRunOver)
            GameManager.Instance.LevelComplete(false);
        CameraManager.Instance.ShakeCamera();
        var puff = ObjectPool.Instance.hitParticlePool.Get();
        puff.Transform.Position = touched.ClosestPoint(_stateMachine.Transform.Position);

        var body = column.Get<RigidBody>()!;
        // A kinematic body ignores impulses, so this comes before the torque.
        body.IsKinematic = false;
        body.AddTorqueImpulse(Directions.Right * ToppleTorque);
    }

    // There is a mower from the level's second frame on; should its template be broken, the lawn is just driven over.
    private void StartMowing(GrassArea area) =>
        AddTransition(new ConditionTransition(() => area.MowerMachine is not null, this, new CutState(area), true));

    private void CrossFinishLine()
    {
        // Raised before the level is completed, so whatever LevelComplete sets off can read the
        // new level.
        _stateMachine.IncreasePremiumLevel();
        GameManager.Instance.LevelComplete(true);
    }
}
