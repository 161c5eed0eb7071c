/// <summary>Keeps a pool of money pieces and deals them into the slots of a pile.</summary>
public sealed class MoneyManager : Component
{
    public static MoneyManager? instance;

    public MoneySettings moneySettings = null!;
    public List<Money> spawnedMoneyPrefabList = [];

    protected override void OnCreated()
    {
        instance = this;
        this.StartRoutine(ObjectPool());
    }

    /// <summary>Without a holder, any pile in the loaded scenes will do.</summary>
    public void Spawn(MoneyHolder? moneyHolder) =>
        this.StartRoutine(SpawnIE(moneyHolder.IsAlive() ? moneyHolder : Stage.Find<MoneyHolder>()));

    /// <summary>The first piece not yet shown, if there is one.</summary>
    public Money? GetMoney() => spawnedMoneyPrefabList.Find(piece => piece.IsAlive() && !piece.SceneObject.IsActive);

    public void ResetObjectPool()
    {
        foreach (var piece in spawnedMoneyPrefabList)
            piece.SceneObject.Destroy();
        spawnedMoneyPrefabList.Clear();
    }

    private IEnumerator<Wait> ObjectPool()
    {
        ResetObjectPool();
        for (int i = 0; i < moneySettings.spawnAmount; i++)
        {
            var piece = moneySettings.moneyPrefab.Instantiate(Transform);
            piece.SetActive(false);
            spawnedMoneyPrefabList.Add(piece.Get<Money>()!);
            yield return Wait.PhysicsStep;
        }
    }

    private IEnumerator<Wait> SpawnIE(MoneyHolder? moneyHolder)
    {
        if (moneyHolder?.GetCurrentTransform() is not { } slot)
            Log.Warning("The money pile has no free slot.", this);
        else if (GetMoney() is not { } piece)
            Log.Warning("The money pool has no free piece.", this);
        else
        {
            piece.Transform.SetParent(slot);
            piece.Transform.LocalPosition = Vector3.Zero;
            piece.SceneObject.SetActive(true);
        }
        yield return Wait.NextFrame;
    }
}
