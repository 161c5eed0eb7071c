namespace BRASK._Scripts.StateMachine.States;

// What happens when the running rig touches something.
public sealed partial class ShootingState
{
    private const string FinishLineTag = "LevelEnd";

    // Two endings can be touched in one physics step, before this state has seen the first.
    private static bool IsRunOver => GameManager.Instance.isFinished;

    /// <summary>Only the first case that fits counts.</summary>
    public override void OnActorTriggerEnter(Collider other)
    {
        if (other.Get<SpeedChanger>() is { } zone)
            Rig.mover.speed = zone.GetSpeed();
        else if (other.Get<MoneyHolder>() is { } pickup)
            Collect(pickup);
        else if (other.SceneObject.Tag == FinishLineTag && !IsRunOver)
            CrossFinishLine();
    }

    public override void OnActorTriggerExit(Collider other)
    {
        if (other.Get<SpeedChanger>() is not null)
            Rig.mover.speed = PlayerSettings.Instance.moveSpeed;
    }

    private static void Collect(MoneyHolder pickup)
    {
        var writer = ObjectPool.Instance.moneyWriterObjectPool.Get();
        writer.SetMoney((int)pickup.money);
        writer.Animation();
        MoneyControlManager.Instance.ChangeMoney(pickup.money);
        pickup.SceneObject.Destroy();
    }

    private void CrossFinishLine()
    {
        _stateMachine.IncreasePremiumLevel();
        GameManager.Instance.LevelComplete(true);
    }
}
