using BRASK._Scripts;
using BRASK._Scripts.Fire;
using BRASK._Scripts.StateMachine;

namespace TurfToss.Playtest;

/// <summary>Looks down the track and picks the x that makes the most of the next row of things.</summary>
public sealed class LaneChooser(PlayerStateMachine player, bool wantsShelves)
{
    private const float LaneStep = 0.25f;
    private const float RowDepth = 2f;
    private const float ThrownRadius = 0.25f;
    private const float SafetyMargin = 0.2f;
    private const float CostOfMoving = 0.01f;
    private const float ShelfWorth = 5f;
    private const float SlowStripWorth = 3f;
    private const float WorthOfMoney = 0.4f;
    private const float BestPickup = 4f;
    private const float Ruin = 1e6f;

    // What is only run into or dodged can wait until it is close; until then, throws are better spent further on.
    private const float CloseBy = 7f;

    /// <summary>The nearest thing that the last choice was about.</summary>
    public Component? Focus { get; private set; }

    private Bounds Rig => player.references.collider.Bounds;

    public float Choose()
    {
        var ahead = ThingsAhead().OrderBy(thing => thing.Box.Center.Z).ToList();
        Focus = ahead.FirstOrDefault().Owner;
        var row = FirstRow(ahead);

        // A pickup has to be worth the throws that would miss while fetching it, and a lane through the wall is kept to.
        var inRange = ahead.FindAll(thing => thing.Box.Min.Z < Rig.Max.Z + FireData.Instance.Range);
        var weighed = row
            .Union(FirstRow(inRange.FindAll(thing => thing.Owner is Gate or FragileHolder)))
            .Union(inRange.Where(thing => thing.Owner is Colon))
            .ToList();

        float here = player.Transform.Position.X;
        float reach = player.references.swerveMechanic.clampValue;
        return Enumerable.Range(0, (int)(2f * reach / LaneStep) + 1)
            .Select(lane => lane * LaneStep - reach)
            .MaxBy(x => weighed.Sum(thing => Worth(thing.Owner, thing.Box, x))
                + GateWorth(row, x) - CostOfMoving * Math.Abs(x - here));
    }

    private static List<(Component Owner, Bounds Box)> FirstRow(List<(Component Owner, Bounds Box)> things) =>
        [.. things.TakeWhile(thing => thing.Box.Center.Z < things[0].Box.Center.Z + RowDepth)];

    private IEnumerable<(Component Owner, Bounds Box)> ThingsAhead() =>
        from collider in Stage.FindAll<Collider>()
        where collider.IsRunning && collider.Bounds.Max.Z > Rig.Max.Z && collider.Bounds.Min.Y < Rig.Max.Y
        let owner = collider.SceneObject.Components.FirstOrDefault(component => Matters(component, collider.Bounds))
        where owner is not null
        select (owner, collider.Bounds);

    private bool Matters(Component thing, Bounds box) => thing switch
    {
        Gate or Colon or FragileHolder { isAlive: true } => true,
        IObstacle or BRASK._Scripts.MoneyHolder or SpeedChanger => box.Min.Z < Rig.Max.Z + CloseBy,
        _ => false,
    };

    private float Worth(Component thing, Bounds box, float x) => thing switch
    {
        Gate gate => HandsOn(box, x) * Math.Max(GateAppraisal.Worth(gate, player), 0f) * 0.1f,
        FragileHolder => HandsOn(box, x) * (wantsShelves ? ShelfWorth : -ShelfWorth),
        Colon column when Touches(box, x, SafetyMargin) =>
            HandsOn(box, x) is > 0 and int hands ? -column.health / (float)hands : -Ruin,
        BRASK._Scripts.MoneyHolder pickup when Touches(box, x, -SafetyMargin) =>
            Math.Min(pickup.money * WorthOfMoney, BestPickup),
        SpeedChanger { speedChangeType: SpeedChanger.SpeedChangeType.SpeedDown } when Touches(box, x, -SafetyMargin) =>
            SlowStripWorth,
        IObstacle when Touches(box, x, SafetyMargin) => -Ruin,
        _ => 0f,
    };

    // A rig that touches two gates gets either, so a lane is worth its worse one.
    private float GateWorth(List<(Component Owner, Bounds Box)> row, float x) => row
        .Where(thing => thing.Owner is Gate && Touches(thing.Box, x, SafetyMargin))
        .Select(thing => (Worth: GateAppraisal.Worth((Gate)thing.Owner, player), IsSure: Touches(thing.Box, x, -SafetyMargin)))
        .Select(gate => gate.IsSure ? gate.Worth : Math.Min(gate.Worth, 0f))
        .DefaultIfEmpty(0f)
        .Min();

    private bool Touches(Bounds box, float x, float margin) =>
        Math.Abs(box.Center.X - x) < box.HalfSize.X + Rig.HalfSize.X + margin;

    private int HandsOn(Bounds box, float x) => player.handList.Count(hand =>
        Math.Abs(hand.throwPoint.Position.X - player.Transform.Position.X + x - box.Center.X) < box.HalfSize.X + ThrownRadius);
}
