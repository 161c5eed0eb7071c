/*
 * Builds a row of gates from gateTypeList and spends it on the first one collected. Enabling
 * places, fills and subscribes to the gates, then starts the optional sideways movement; disabling
 * unsubscribes. A collected gate comes back through OnGateCollected, which either passes its value
 * to FireData or PlayerStateMachine and destroys the row, or, for type None, shrinks the row away
 * without a reward. List entry i and spawn point i describe the same gate.
 */
using System.Globalization;
using BRASK._Scripts.Fire;
using BRASK._Scripts.StateMachine;
using static GateDataScriptableObject;

namespace BRASK._Scripts;

/// <summary>
/// A row of gates, built when it is enabled. The first gate collected upgrades the run and spends the row.
/// </summary>
public class GateHolder : Component
{
    private const float Spacing = 4.5f;
    private const float ShrinkTime = 0.3f;

    public GateDataScriptableObject gateData = null!;

    /// <summary>From right to left.</summary>
    public List<GateCreationData> gateTypeList = [];

    public bool isMovable;
    [Transient] public List<Vector3> spawnPointList = [];
    [Transient] public float gateScaleX;
    [Transient] public float gateCount;
    [Transient] public Gate[] gates = [];

    private bool isSpent;

    protected override void OnCreated()
    {
        gateScaleX = gateData.woodDoor.Transform.LocalScale.X;
        // Read once at creation. The spawn loops run to this number, so entries added to the list
        // later get no gate.
        gateCount = gateTypeList.Count;
    }

    protected override void OnEnabled()
    {
        isSpent = false;
        // The movement starts even if spawning throws, for instance on a missing template; the
        // exception still goes on to the caller.
        try
        {
            GatesSpawn();
        }
        finally
        {
            this.StartRoutine(GatesMovement());
        }
    }

    protected override void OnDisabled()
    {
        foreach (var gate in gates)
            gate.OnGateCollected.RemoveListener(OnGateCollected);
    }

    public void GatesSpawn()
    {
        SetSpawnPoint();
        for (int i = 0; i < gateCount; i++)
        {
            // Comes first because it settles a random kind in gateTypeList, which the check for
            // Normal below reads.
            var gate = InstantiateGate(i);
            SetGateValue(gate, i);
            SetHitAmount(gate, i);
            DefineAndSetCollectionType(gate, i);
            if (gateTypeList[i].gateType == GateType.Normal)
                gate.SetValueTextPosition();
        }
        SetGates();
    }

    public void SetSpawnPoint()
    {
        if (gateCount <= 0)
            Log.Error("gate count is 0", this);
        // Centres the row on the holder: at a scale of 1, three gates stand at 4.5, 0 and -4.5 to
        // the right, and two at 2.25 and -2.25.
        float middle = (gateCount - 1f) / 2f;
        for (int i = 0; i < gateCount; i++)
            spawnPointList.Add(Directions.Right * (middle - i) * Spacing * gateScaleX);
    }

    public Gate InstantiateGate(int i)
    {
        var template = GetGatePrefab(i) ?? throw new InvalidOperationException($"No template for gate {i} of {Name}.");
        var gate = template.Instantiate(Transform);
        gate.Transform.LocalPosition = spawnPointList[i];
        return gate;
    }

    /// <summary>A random kind is always a shielded one, and stays what it was first drawn as.</summary>
    public Gate? GetGatePrefab(int listIndex)
    {
        if (gateTypeList[listIndex].gateType == GateType.Random)
        {
            var drawn = (GateType)GameRandom.Between((int)GateType.Wood, (int)GateType.Random);
            gateTypeList[listIndex] = gateTypeList[listIndex] with { gateType = drawn };
        }

        return gateTypeList[listIndex].gateType switch
        {
            GateType.Normal => gateData.normalGate,
            GateType.Wood => gateData.woodDoor,
            GateType.Chain => gateData.chainDoor,
            GateType.Bolt => gateData.boltDoor,
            _ => null,
        };
    }

    public void SetGateValue(Gate g, int i) => g.SetCurrentValue(gateTypeList[i].value);

    /// <summary>
    /// An authored amount of 0 counts as not given, and one is drawn from the limits in gateData
    /// instead.
    /// </summary>
    public void SetHitAmount(Gate g, int i) => g.SetHitAmount(gateTypeList[i].hitDamageAmount is not 0 and var authored
        ? authored
        : GameRandom.Between(gateData.minHitAmount, gateData.maxHitAmount));

    public void DefineAndSetCollectionType(Gate g, int i) =>
        g.SetGateCollectionType(Decided(gateTypeList[i].gateCollectionType));

    public void SetGates()
    {
        gates = SceneObject.GetAllInChildren<Gate>();
        foreach (var gate in gates)
            gate.OnGateCollected.AddListener(OnGateCollected);
    }

    public IEnumerator<Wait> GatesMovement()
    {
        if (!isMovable)
            yield break;

        // Half the distance in half the time keeps the pace of the full sweep. With a clamp of 6
        // and a speed of 2, x changes by -3 in 1 second, then swings by 6 in 2 seconds each way.
        // movementSpeed is thus a duration: a larger one is slower.
        var toTheSide = Transform.TweenX(-gateData.movementClamp / 2f, gateData.movementSpeed / 2f)
            .Relative().WithEase(Ease.Linear);
        // The sweep is relative to where it starts, so it has to wait until the row has reached
        // its end.
        while (toTheSide.IsRunning)
            yield return Wait.NextFrame;
        Transform.TweenX(gateData.movementClamp, gateData.movementSpeed)
            .Relative().WithEase(Ease.Linear).WithLoops(Tween.Forever, LoopMode.BackAndForth);
    }

    public void OnGateCollected(Gate gate)
    {
        if (isSpent)
            return;
        // Set before anything is handed out, so a second gate touched in the same row gives
        // nothing.
        isSpent = true;

        if (gate.gateCollectionType == GateCollectionType.Random)
            gate.SetGateCollectionType(Decided(gate.gateCollectionType));
        // FragileGate sets None when the player runs into its standing shield.
        if (gate.gateCollectionType == GateCollectionType.None)
        {
            Array.ForEach(gates, ShrinkAway);
            return;
        }

        Upgrade(gate.gateCollectionType, gate.currentValue);
        foreach (var spent in gates)
            spent.SceneObject.Destroy();
    }

    /// <summary>Logs how much rate a gate of that value gives.</summary>
    public void TestGate(float value) =>
        Log.Info((FireData.Instance.gateRateToNormalGate * value).ToString(CultureInfo.InvariantCulture));

    private static GateCollectionType Decided(GateCollectionType type) =>
        type == GateCollectionType.Random ? (GateCollectionType)GameRandom.Between(0, (int)GateCollectionType.Random) : type;

    /// <summary>
    /// Any type but FireRate and Range ends up as temporary levels. The cast cuts towards zero, so
    /// 5.9 gives 5 levels and -0.5 gives none.
    /// </summary>
    private static void Upgrade(GateCollectionType type, float value)
    {
        var fire = FireData.Instance;
        if (type == GateCollectionType.FireRate)
            fire.AddExtraRate(value * fire.gateRateToNormalGate);
        else if (type == GateCollectionType.Range)
            fire.extraRange += value * fire.gateRangeToNormalGate;
        else
            PlayerStateMachine.Instance.AddTemporaryLevelsToPlayer((int)value);
        fire.OnFireDataUpgraded?.Invoke();
    }

    private static void ShrinkAway(Gate gate)
    {
        // Untouchable from here on: another hit would cut the shrinking short, and another touch push the player again.
        foreach (var collider in gate.SceneObject.GetAll<Collider>())
            collider.Enabled = false;
        // A boing from the last hit may still be driving the scale, and would compete with the
        // shrinking.
        gate.Transform.KillTweens();
        gate.Transform.TweenScale(Vector3.Zero, ShrinkTime).WithEase(Ease.InOutCubic).WhenDone(gate.SceneObject.Destroy);
    }
}
