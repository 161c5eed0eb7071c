/*
 * Checks rows of gates on a small test track: how they are laid out, how hits change their value
 * or wear down a shield, and what the player gains from passing one. Tests describe a row in text,
 * as kind, type, value and a last number that sets the gain per hit, and then hit, collect or run
 * through it. Rewards are read from FireData, the level label and a quest counter. A row can be
 * spent only once, so several tests set two gates side by side.
 */
using System.Globalization;
using BRASK._Scripts;
using BRASK._Scripts.Fire;
using static TurfToss.Tests.Game.Track.TestTrack;

namespace TurfToss.Tests.Game.Track;

public class GateTests
{
    /// <summary>
    /// Looked up anew on each use and fails once no row is left, so a test that outlives its row
    /// keeps the array.
    /// </summary>
    private static Gate[] Gates => Stage.Find<GateHolder>()!.gates;

    /// <summary>
    /// Takes the last word of the label, so a text ending in 3 gives 3.
    /// </summary>
    private static int LevelOn(Label widget) => int.Parse(widget.Text.Split(' ')[^1], CultureInfo.InvariantCulture);

    private static float GatesCounted => ContentLibrary.Load<Quest>("data/quests/gates").currentCount;

    [Fact]
    public void ARowIsLaidOutFromTheRightAndDrawsWhatIsLeftOpen()
    {
        // A zero as the last number leaves the gain to chance, here 1 or 2. Random leaves kind and
        // type open too, though the kind drawn is one with health.
        using var track = new TestTrack(Row("Normal FireRate 2.5 7", "Random Random 0.5 0", "Normal Range -3 1"));

        Assert.Equal([4.5f, 0f, -4.5f], Gates.Select(gate => gate.Transform.Position.X));
        Assert.Equal(["+2.5", "0.5", "-3"], Gates.Select(gate => gate.references.valueText.Text));
        Assert.Equal("7", Gates[0].references.hitAmountText.Text);
        Assert.IsAssignableFrom<HealthGate>(Gates[1]);
        Assert.Matches("FireRate|Range|Level", Gates[1].references.nameText.Text);
        Assert.InRange(Gates[1].hitDamageAmount, 1, 2);
    }

    [Fact]
    public void HitsTurnABadGateGoodAndItsFlashFades()
    {
        using var track = new TestTrack(Row("Normal Range -2 1"));
        var looks = Gates[0].references;
        var red = looks.OnNegativeMesh.Material.Color;
        Assert.False(looks.OnPositiveMesh.IsRunning);

        // Two hits of 1 lift -2 to 0, and zero already counts as good.
        track.Hit(Gates[0], times: 2);
        track.Game.Advance(0.3);

        Assert.Equal(
            ("0", true, false), (looks.valueText.Text, looks.OnPositiveMesh.IsRunning, looks.OnNegativeMesh.IsRunning));
        Near.Equal(red.Rgb, looks.OnNegativeMesh.Material.Color.Rgb);
    }

    [Theory]
    [InlineData("Wood")]
    [InlineData("Chain")]
    [InlineData("Bolt")]
    public void AShieldTakesItsHitsFirstAndThenFallsToTheGround(string kind)
    {
        using var track = new TestTrack(Row($"{kind} Range 5 3"));
        var gate = (HealthGate)Gates[0];
        // The shield's parts are the bodies without a Fragile. They are listed before it breaks so
        // that they can still be followed afterwards.
        var pieces = gate.SceneObject.GetAllInChildren<RigidBody>().Where(body => body.Get<Fragile>() is null).ToList();
        int breaks = 0;
        gate.OnGateDestroy.AddListener(() => breaks++);

        track.Hit(gate);
        Assert.Equal(1f - 1f / gate.maxHealth, gate.fillImage.Fill, 0.001f);
        track.Hit(gate, gate.maxHealth - 1);
        // The hits up to maxHealth only wear the shield down and the value stays 5; the next one
        // adds 3 and makes 8.
        Assert.Equal((5f, 1, false), (gate.currentValue, breaks, gate.fillImage.IsRunning));
        track.Hit(gate);
        track.Game.Advance(3);

        Assert.Equal((8f, 1), (gate.currentValue, breaks));
        Assert.All(pieces, piece => Assert.InRange(piece.Transform.Position.Y, 0f, 0.7f));
        track.NextLevel();
        Assert.DoesNotContain(pieces, piece => piece.IsAlive());
    }

    [Fact]
    public void ARigThatTouchesTwoGatesGetsOnlyTheNearer()
    {
        using var track = new TestTrack(Row("Normal FireRate 10 1", "Normal Range 10 1"));
        // The shift breaks the tie by bringing the second gate nearer to the player's path.
        Stage.Find<GateHolder>()!.Transform.Position += Directions.Right * 0.3f;

        track.Run(throwing: false);
        track.Game.AdvanceUntil(() => Stage.Find<Gate>() is null);

        Assert.Equal(
            (0f, 10f * FireData.Instance.gateRangeToNormalGate),
            (FireData.Instance.extraRate, FireData.Instance.extraRange));
    }

    /// <summary>
    /// Levels are given whole: 3.7 gives 3 and 2.9 gives 2.
    /// </summary>
    [Theory]
    [InlineData("FireRate", 5f, 0)]
    [InlineData("Range", 3f, 0)]
    [InlineData("Level", 3.7f, 3)]
    [InlineData("Level", 2.9f, 2)]
    [InlineData("None", 5f, 0)]
    public void ACollectedGateGivesWhatItNamesAndTheRowGoes(string type, float value, int levels)
    {
        using var track = new TestTrack(Row($"Normal {type} {value} 1", "Normal Range 9 1"));
        var (fire, row, widget) = (FireData.Instance, Gates, Player.references.levelProgressionText);
        int levelBefore = LevelOn(widget);
        int upgrades = 0;
        fire.OnFireDataUpgraded += () => upgrades++;

        row[0].Collect(Player.references.collider);
        track.Game.Step();
        bool isWasted = type == "None";
        // A wasted row is still there one step later, shrinking; a row that paid must not be in
        // that state. Both are gone after 0.3 seconds.
        Assert.Equal(isWasted, row.All(gate => gate.IsAlive() && gate.Transform.LocalScale.X is > 0f and < 1f));
        track.Game.Advance(0.3);

        Assert.DoesNotContain(row, gate => gate.IsAlive());
        Assert.Equal(isWasted ? 0 : 1, upgrades);
        Assert.Equal(type == "FireRate" ? value * fire.gateRateToNormalGate : 0f, fire.extraRate, 0.0001f);
        Assert.Equal(type == "Range" ? value * fire.gateRangeToNormalGate : 0f, fire.extraRange, 0.0001f);
        Assert.Equal(levelBefore + levels, LevelOn(widget));
    }

    [Fact]
    public void ARowIsSpentByTheFirstGateThatReportsToIt()
    {
        using var track = new TestTrack(Row("Normal Range 10 1", "Normal Range 20 1"));

        // Both gates report without a step between them; the first gives its 10 and the second's
        // 20 must not be added.
        Array.ForEach(Gates, gate => gate.Collect(Player.references.collider));

        Assert.Equal(10f * FireData.Instance.gateRangeToNormalGate, FireData.Instance.extraRange);
    }

    [Theory]
    [InlineData("Bolt")]
    [InlineData("Normal")]
    public void AStandingVaseShieldPushesBackOnceAndWastesTheRow(string neighbour)
    {
        using var track = new TestTrack(Row($"{neighbour} Range 10 1", "Bolt FireRate 10 1"));
        Stage.Find<GateHolder>()!.Transform.Position += Directions.Right * 0.3f;
        track.Run(throwing: false);

        track.Game.AdvanceUntil(() => Gates.Any(gate => gate.Transform.LocalScale.X < 1f));
        float touchedAt = Player.Transform.Position.Z;
        track.Game.Advance(0.27);
        // The push takes the player back about 4.5 units in 0.27 seconds, after which the run goes
        // on past the row's place at 20.
        Assert.Equal(touchedAt - 4.5f, Player.Transform.Position.Z, 0.7f);
        track.Game.AdvanceUntil(() => Player.Transform.Position.Z > 25f);

        Assert.Null(Stage.Find<Gate>());
        Assert.Equal((0f, 0f), (FireData.Instance.extraRate, FireData.Instance.extraRange));
        Assert.Equal(0f, GatesCounted);
    }

    [Theory]
    [InlineData("Normal")]
    [InlineData("Wood")]
    [InlineData("Chain")]
    [InlineData("Bolt")]
    public void RunningThroughAnOpenRowCountsOnceForTheQuest(string kind)
    {
        using var track = new TestTrack(Row($"{kind} Range 10 1", $"{kind} Range 10 1"));
        // The hits come first so that no shield still stands when the player arrives.
        Array.ForEach(Gates, gate => track.Hit(gate, times: 3));

        track.Run(throwing: false);
        track.Game.AdvanceUntil(() => Player.Transform.Position.Z > 25f);

        Assert.Equal(1f, GatesCounted);
    }

    [Theory]
    [InlineData("Wood")]
    [InlineData("Chain")]
    [InlineData("Bolt")]
    public void AShieldSweepsAlongWithItsGate(string kind)
    {
        // The replacement puts the setting into the row's scene text; it would change nothing if
        // that text lacked gateTypeList.
        using var track = new TestTrack(Row($"{kind} Range 1 1").Replace("gateTypeList", "isMovable: true, gateTypeList"));
        var pieces = Gates[0].SceneObject.GetAllInChildren<RigidBody>()
            .ToDictionary(body => body.Transform, body => body.Transform.LocalPosition);

        track.Hit(Gates[0]);
        track.Game.Advance(1.5);

        // The hit may knock parts off, so only those still under a Gate must keep their place in
        // it.
        var standing = pieces.Where(piece => piece.Key.SceneObject.GetInParents<Gate>() is not null).ToList();
        Assert.NotEmpty(standing);
        Assert.All(standing, piece => Near.Equal(piece.Value, piece.Key.LocalPosition, 0.02f));
    }

    [Fact]
    public void ARateGateOpensTheSecondHandInTwoLevelsRunning()
    {
        using var track = new TestTrack(Row("Normal FireRate 100 1"), At("finish-line", 0f, 30f));
        for (int level = 0; level < 2; level++)
        {
            track.Run();
            track.Game.Step(5);
            // The hand won in the first level must be gone when the second begins.
            Assert.Equal(1, Player.handCount);
            track.Game.AdvanceUntil(() => Stage.Find<Gate>() is null);
            Assert.Equal(2, Player.handCount);
            track.Game.AdvanceUntil(() => GameManager.Instance.isFinished);
            track.NextLevel();
        }
    }

    [Fact]
    public void AMovableRowSweepsToBothSides()
    {
        using var track = new TestTrack(Row("Normal Range 1 1").Replace("gateTypeList", "isMovable: true, gateTypeList"));
        var row = Stage.Find<GateHolder>()!;
        // Each side has to be reached to within 0.05: a clamp of 4 gives 2 - 0.05 = 1.95.
        // movementSpeed serves below as the seconds allowed for a sweep.
        float reach = row.gateData.movementClamp / 2f - 0.05f;

        foreach (int side in new[] { -1, 1, -1 })
            track.Game.AdvanceUntil(() => row.Transform.Position.X * side > reach, row.gateData.movementSpeed + 0.1);
    }
}
