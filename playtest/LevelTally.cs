/*
 * Measures a level by comparing counts taken at construction with the same counts at the end,
 * while event handlers and per-frame peaks fill in the rest. Construct it before any blade is cut
 * or shelf disturbed, since the differences start there. Watch then keeps the highest hands and
 * tier, and Report must run while the level's objects and singletons are still there to be read.
 */
using BRASK._Scripts;
using BRASK._Scripts.Fire;
using BRASK._Scripts.StateMachine;

namespace TurfToss.Playtest;

/// <summary>Watches one level from its menu to its end, and counts what happens.</summary>
public sealed class LevelTally
{
    private readonly PlayerStateMachine player = PlayerStateMachine.Instance;
    private readonly List<Colon> columns = Stage.FindAll<Colon>();
    private readonly List<GrassArea> areas = Stage.FindAll<GrassArea>();
    private readonly List<FragileHolder> shelves = Stage.FindAll<FragileHolder>();
    private readonly int goodsAtStart;
    private readonly int bladesAtStart = BladesStanding;
    private readonly int liveObjects = Stage.AllObjects.Count();
    private int hands;
    private int tier;
    private int gates;
    private int goods;
    private int mower;

    public LevelTally()
    {
        // Set here because it reads the shelves field, which a field initializer may not do;
        // BladesStanding is static, so bladesAtStart can be set in place.
        goodsAtStart = GoodsOnShelves;
        foreach (var band in Stage.FindAll<Band>())
            band.OnFragileCollected += _ => goods++;
        foreach (var gate in Stage.FindAll<Gate>())
            gate.OnGateCollected.AddListener(CountGate);
        foreach (var area in areas)
            area.OnStartGrass.AddListener(() => CountMower(area));
    }

    /// <summary>
    /// Without a grass script both readings are 0, so the report shows 0 blades cut.
    /// </summary>
    private static int BladesStanding => Stage.Find<GrassComputeScript>()?.grassData.Count ?? 0;

    private int GoodsOnShelves => shelves.Sum(shelf => shelf.fragileObjects.Count);

    /// <summary>Call in every frame of the run.</summary>
    public void Watch()
    {
        int tiers = player.references.throwableDataCollection.Length;
        hands = Math.Max(hands, player.handCount);
        // A negative index counts as the top tier. With 3 tiers, index 0 gives 1, index 5 is
        // capped to 3, and -1 gives 3.
        tier = Math.Max(tier, player.GetEvolveIndex() is >= 0 and int index ? Math.Min(index + 1, tiers) : tiers);
    }

    public LevelReport Report(int bought) => new(
        Number: LevelManager.Instance.level + 1L,
        Seconds: MathF.Round(GameManager.Instance.GetPassTimeDistance(), 2),
        Earned: MoneyControlManager.Instance.currentLevelEarnAmount,
        Special: CanvasManager.Instance.specialItemImage.SceneObject.IsActiveInScene,
        hands, tier, gates,
        Flung: goodsAtStart - GoodsOnShelves,
        goods,
        Blades: bladesAtStart - BladesStanding,
        Columns: columns.Count(column => column.health <= 0),
        liveObjects, bought, mower, FireData.Instance.Rate, FireData.Instance.Range);

    private void CountGate(Gate gate)
    {
        // Gates of type None raise the event too, but stay out of the total.
        if (gate.gateCollectionType != GateDataScriptableObject.GateCollectionType.None)
            gates++;
    }

    /// <summary>
    /// The area's level counts from 0 and may pass the last mower: level 4 with 3 mowers gives 3.
    /// </summary>
    private void CountMower(GrassArea area) =>
        mower = Math.Max(mower, Math.Min(area.level + 1, area.references.assetReferenceCollection.Value.Count));
}
