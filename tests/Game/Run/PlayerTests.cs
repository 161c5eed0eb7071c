/*
 * Follows the player through runs: hands, throws, experience, tiers, pickups and the saved fire
 * record. The tests bring the plain game to its menu or into a run, change the rate or the level
 * directly and then read the hands, the widget or the objects in flight. Expected numbers come
 * from that plain tuning: a rate of 1 and a range of 20 at the start, a rate of 4 at most and 10
 * experience per level. FireData is shared by the whole game, so extras given in a run stay until
 * the game drops them.
 */
using BRASK._Scripts;
using BRASK._Scripts.Fire;
using static TurfToss.Tests.Game.Run.PlainRun;
using Thrown = BRASK._Scripts.Throwable.Throwable;

namespace TurfToss.Tests.Game.Run;

public class PlayerTests
{
    private static FireData Fire => FireData.Instance;

    /// <summary>
    /// Reads the parameter the animators really use, so it shows both the number of hands and the
    /// pace of each.
    /// </summary>
    private static float[] HandRates =>
        [.. Player.handList.Select(hand => hand.animator.GetFloat(AnimationController.Hash("FireRate")))];

    private static string Widget => Player.references.levelProgressionText.Text;

    /// <summary>
    /// Two hands share the rate: 1 + 2 = 3 gives 1.5 each. Taking 1.5 away leaves 1.5 for a single
    /// hand, and adding 9 gives 10.5, which is capped at 4, so 2 each. The collider follows, 4 wide
    /// with two hands and 1.7 with one.
    /// </summary>
    [Fact]
    public void TheSecondHandFollowsTheRateInEveryLevel()
    {
        using var game = AtMenu();
        // The later rounds show that the second hand still opens after a level change and that the
        // extra rate did not come along.
        for (int level = 0; level < 3; level++)
        {
            Assert.Equal(1, Player.handCount);
            game.StartRun();

            ChangeRate(+2f);
            Assert.Equal([1.5f, 1.5f], HandRates);
            Assert.Equal(4f, Player.references.collider.Size.X);
            // The shove begins just before the second hand goes, so the hand is removed in the
            // middle of an animation.
            Player.SetAnimation(Hand.Animation.Push);
            ChangeRate(-1.5f);
            game.Advance(seconds: 1);
            Assert.Equal([1.5f], HandRates);
            Assert.Equal(1.7f, Player.references.collider.Size.X);
            ChangeRate(+9f);
            Assert.Equal([2f, 2f], HandRates);

            GameManager.Instance.LevelComplete();
            game.Step();
            LevelManager.Instance.NextLevel();
            game.AwaitLevel();
        }
    }

    [Fact]
    public void TheFirstThrowIsHeardAsItsObjectLeavesTheHand()
    {
        using var game = AtMenu();
        bool isHeard = false;
        Player.handList[0].OnThrow.AddListener(() => isHeard = true);
        game.StartRun();

        game.AdvanceUntil(() => isHeard);
        // The event comes first: in that frame nothing is in the air yet, and the object appears
        // within two frames.
        Assert.Null(Stage.Find<Thrown>());
        game.Step(2);
        Assert.NotNull(Stage.Find<Thrown>());
    }

    [Fact]
    public void BoughtUpgradesAndExperienceSurviveARelaunchAndARunsExtrasDoNot()
    {
        using var game = AtMenu();
        // Two rate purchases give 1 + 2 * 0.5 = 2 and one range purchase gives 20 + 2 = 22. The
        // level purchase brings 25 experience, which is two levels with 5 left over, so the label
        // shows 3.
        foreach (string name in new[] { "rate", "rate", "range", "level" })
            UpgradeData(name).IncreaseLevel();
        game.StartRun();
        Fire.extraRange += 5f;
        Player.AddTemporaryLevelsToPlayer(3);
        Assert.Equal(LabelOf(6), Widget);

        // The second launch shows that loading does not add the purchases again on top of what was
        // saved.
        for (int launch = 0; launch < 2; launch++)
        {
            game.Relaunch();
            game.OpenMenu();
            Assert.Equal((2f, 22f, 2, LabelOf(3)), (Fire.Rate, Fire.Range, Player.handCount, Widget));
        }
        // These 5 points complete a level only together with the 5 left over from the purchase, so
        // the remainder was saved too.
        Player.Increase(5f);
        Assert.Equal(LabelOf(4), Widget);
    }

    [Fact]
    public void ABadGateNeverLeavesMoreLevelsThanThereWere()
    {
        using var game = AtMenu().StartRun();
        // 20 experience is two levels, so the label stands at 3 before the gate.
        Player.Increase(20f);

        Player.AddTemporaryLevelsToPlayer(-5);
        // Taking five from three stops at 1, and completing the run gives back the full 3 below.
        Assert.Equal(LabelOf(1), Widget);
        GameManager.Instance.LevelComplete();

        Assert.Equal(LabelOf(3), Widget);
    }

    /// <summary>
    /// The thresholds are 5, 10 and 20. Level 3 fills 3 / 5 of the first tier, level 7 fills (7 -
    /// 5) / (10 - 5) = 0.4 of the next, and level 20 reaches the last threshold, so the bar is
    /// full.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0.6f)]
    [InlineData(7, 1, 0.4f)]
    [InlineData(20, 5, 1f)]
    public void TheLevelPicksTheTierAndFillsTheBar(int level, int tier, float fill)
    {
        using var game = AtMenu();

        Player.Increase(10f * level);
        game.Advance(seconds: 0.3);

        var data = Player.GetThrowableData(out int index)!;
        Assert.Equal((tier, data.specialThrowableSprite), (index, Player.references.currentThrowableImage.Sprite));
        Assert.Equal(fill, Player.references.LevelProgressionFillImage.Fill, 0.001f);
    }

    [Fact]
    public void ThrowsComeOncePerSwingAtTheRateAndFlyTheRange()
    {
        using var game = AtMenu().StartRun();
        // Nothing may fly before the first swing has reached its throwing point.
        Assert.Empty(Flights(game, seconds: 0.45));

        var slow = Flights(game, seconds: 10);
        ChangeRate(+3f);
        // The result of this second is dropped, so that the change of pace does not blur the count
        // that follows.
        Flights(game, seconds: 1);
        var fast = Flights(game, seconds: 10);

        Assert.InRange(slow.Count, 8, 25);
        // The rate goes from 1 to 4, so about four times as many throws are due in the same ten
        // seconds.
        Assert.InRange(fast.Count / (float)slow.Count, 3.6f, 4.4f);
        var (first, startZ) = slow.First();
        // The flight has to be over before its last position can stand for the full range.
        Assert.False(first.IsAlive());
        Assert.Equal(20f, first.Transform.Position.Z - startZ, 0.01f);
    }

    /// <summary>
    /// One win covers the first tier only. Five extra levels lift the player into the second, which
    /// has not been won, so the ordinary object is thrown again.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(1, 5, false)]
    public void TheSpecialObjectIsThrownOnlyInTiersThatHaveBeenWon(int wins, int levels, bool special)
    {
        using var game = AtMenu().StartRun();
        for (int i = 0; i < wins; i++)
            Player.IncreasePremiumLevel();
        Player.AddTemporaryLevelsToPlayer(levels);

        game.AdvanceUntil(() => Stage.Find<Thrown>() is not null);

        var tier = Player.GetThrowableData(out _)!;
        var expected =
            ContentLibrary.Load<SceneObject>((special ? tier.specialThrowablePrefab : tier.defaultThrowablePrefab).Path);
        // The thrown object is a separate instance, so the two are matched by the mesh they share.
        Assert.Same(
            expected.GetInChildren<MeshRenderer>()!.Mesh,
            Stage.Find<Thrown>()!.SceneObject.GetInChildren<MeshRenderer>()!.Mesh);
    }

    /// <summary>
    /// The zone reaches from z 4 to z 8 and the cash lies at its middle, so the pickup is taken
    /// while the zone is in effect.
    /// </summary>
    [Fact]
    public void SpeedZonesAndPickupsActOnContact()
    {
        using var game = AtMenu("""
            [{ name: Zone, position: [0, 1, 6],
               components: [SpeedChanger, { BoxCollider: { size: [10, 2, 4], isTrigger: true } }] },
             { name: Cash, position: [0, 1, 6],
               components: [{ BRASK._Scripts.MoneyHolder: { money: 10.7 } }, { BoxCollider: { isTrigger: true } }] }]
            """).StartRun();
        var pickup = Stage.Find<BRASK._Scripts.MoneyHolder>();

        game.AdvanceUntil(() => !pickup.IsAlive());
        ChangeRate(+2f); // The rig widens, which must not count as leaving the zone.
        game.Step(3);
        Assert.Equal(5f * GeneralGameSettings.Instance.speedUpExponent, Player.references.mover.speed);
        // The wallet keeps the fraction of 10.7 and only the floating amount drops it.
        Assert.Equal((10.7f, 10), (MoneyControlManager.Instance.currentMoney, Stage.Find<MoneyWriter>()!.money));
        game.Advance(seconds: 2);

        Assert.Equal(5f, Player.references.mover.speed);
    }

    [Fact]
    public void LeavingTheFinishPutsTheRigBackAtTheStartWithoutTheRunsExtras()
    {
        using var game = AtMenu().StartRun();
        ChangeRate(+2f);
        game.Advance(seconds: 2);
        CameraManager.Instance.SetCamera(CameraManager.Instance.finishCamera);
        GameManager.Instance.LevelComplete();
        game.Step();
        // Read one frame after the completion, once the stop has taken effect; the rig must then
        // stay put for a second.
        var stoppedAt = Player.Transform.Position;
        game.Advance(seconds: 1);
        Assert.Equal(stoppedAt, Player.Transform.Position);

        GameManager.Instance.SetInitializeValues();
        game.Step();

        Assert.Equal((Vector3.Zero, 1f, 1), (Player.Transform.Position, Fire.Rate, Player.handCount));
        Assert.Same(CameraManager.Instance.defaultCamera, Stage.Find<VirtualCamera>());
    }

    /// <summary>
    /// The first record lacks a rate, so the rate stays 1. In the second the unreadable range
    /// spoils the whole record, and its rate of 3 is not used either. In the third 9 is cut to 4
    /// and 2 is raised to 20, while the record's own limit and extra range are ignored.
    /// </summary>
    [Theory]
    [InlineData("""{"_range": 30}""", 1f, 30f)]
    [InlineData("""{"_rate": 3, "_range": "far"}""", 1f, 20f)]
    [InlineData("""{"_rate": 9, "_range": 2, "maxRate": 99, "extraRange": 25}""", 4f, 20f)]
    public void OnlyTheBaseIsReadFromTheFireRecordAndItStaysWithinItsLimits(string record, float rate, float range)
    {
        using var game = Create();
        Preferences.SetString("Fire", record);

        game.OpenMenu();

        Assert.Equal((rate, range), (Fire.Rate, Fire.Range));
    }

    [Fact]
    public void AfterAShoveBothHandsThrowAgainWithinASecondAndAHalf()
    {
        using var game = AtMenu().StartRun();
        ChangeRate(+1f);
        game.Advance(seconds: 2);

        Player.SetAnimation(Hand.Animation.Push);
        // The shove interrupts both hands, so nothing may be thrown during it.
        Assert.Empty(Flights(game, seconds: 0.3));
        game.Advance(seconds: 0.3);

        Assert.All(Player.handList, hand => Assert.True(hand.animator.IsLooping));
        // The sign of x tells the left hand's objects from the right hand's, so two distinct signs
        // mean that both hands threw.
        Assert.Equal(2, Flights(game, seconds: 0.9).Keys.DistinctBy(thrown => Math.Sign(thrown.Transform.Position.X)).Count());
    }

    private static string LabelOf(int number) => Player.references.levelProgressionPrefix.Replace("{value}", $"{number}");

    private static void ChangeRate(float extra)
    {
        Fire.AddExtraRate(extra);
        // Invoking the callback by hand passes the new rate on at once. It throws if nobody is
        // subscribed, so the player must exist first.
        Fire.OnFireDataUpgraded!();
    }

    /// <summary>The objects thrown in that time, each with the z it appeared at.</summary>
    private static Dictionary<Thrown, float> Flights(TestGame game, double seconds)
    {
        // Objects already in the air are left out, so only throws made during the given time are
        // counted.
        var earlier = Stage.FindAll<Thrown>();
        var flights = new Dictionary<Thrown, float>();
        for (double time = 0; time < seconds; time += GameTime.FrameLength)
        {
            // Looking after every single frame catches an object as it appears, and TryAdd keeps
            // that first z while the object flies on.
            game.Step();
            foreach (var thrown in Stage.FindAll<Thrown>().Except(earlier))
                flights.TryAdd(thrown, thrown.Transform.Position.Z);
        }
        return flights;
    }
}
