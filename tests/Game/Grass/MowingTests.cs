/*
 * Plays the first level with its two lawns and checks mowing from arrival to departure: what is
 * cut, what it pays, which mower is in hand, and how the camera, the hands and the steering change
 * and change back. The constructor opens the game and keeps the nearer area, so each test begins
 * in the menu with whole grass. Some tests let the player run to the lawn through StartMowing,
 * while others call GrassManager or the area directly to test one cut or one payment. RaiseTo sets
 * the mower level and comes before StartMowing where both are used.
 */
using BRASK._Scripts;
using BRASK._Scripts.StateMachine;
using Thrown = BRASK._Scripts.Throwable.Throwable;

namespace TurfToss.Tests.Game.Grass;

public sealed class MowingTests : IDisposable
{
    private readonly TestGame game = new(Lawns.Level);
    private readonly GrassArea area;

    public MowingTests() => area = Lawns.Open(game);

    private static PlayerStateMachine Player => PlayerStateMachine.Instance;

    private static float Earned => MoneyControlManager.Instance.currentLevelEarnAmount;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 0.28, 0.40)]
    [InlineData(1, 0.41, 0.52)]
    [InlineData(9, 0.70, 0.90)]
    public void ABetterMowerCutsAWiderStripeAndEarnsMore(int level, double leastShare, double mostShare)
    {
        RaiseTo(level);
        StartMowing();
        // Taken while mowing is under way, because the checks below need this very mower after the
        // area has finished with it.
        var mower = area.MowerMachine!;
        Assert.True(CameraManager.Instance.grassCutCamera.IsRunning);
        game.AdvanceUntil(() => !area.isStartedGrassing);
        game.Step();

        double share = 1 - (double)area.currentGrassCount / Lawns.BladesEach;
        Assert.InRange(share, leastShare, mostShare);
        // The far lawn must still be whole, so the shared list holds its 2109 blades plus whatever
        // is left standing here.
        Assert.Equal(Lawns.BladesEach + area.currentGrassCount, Lawns.Blades.Count);
        // Both casts round down: only completed shares pay, and each pays a whole amount.
        Assert.Equal((int)(share * area.rewardDivisions) * (int)(area.rewardAmount / area.rewardDivisions), Earned);
        // z 40 lies between the lawns, which span 13 to 27 and 53 to 67. The mower runs along x 0,
        // so nothing may be left within its radius there; the 0.01 allows for rounding at the
        // edge.
        Assert.DoesNotContain(
            Lawns.Blades, blade => blade.position.Z < 40f && Math.Abs(blade.position.X) < mower.cutRadius - 0.01f);
        Assert.InRange(Player.Transform.Position.Z - area.references.endCollider.Position.Z, 0f, 0.5f);
        Assert.Equal(PlayerSettings.Instance.moveSpeed, Player.references.mover.speed);
        Assert.True(CameraManager.Instance.defaultCamera.IsRunning);
        Assert.False(mower.IsAlive());

        // Finishing one lawn must leave the player able to reach and start the next.
        game.AdvanceUntil(() => game.Get<GrassArea>("Far").isStartedGrassing);
    }

    /// <summary>
    /// A share pays 25 / 4 rounded down, which is 6. Cutting 49 of 100 blades completes one quarter
    /// and pays 6; cutting all of them pays 24, and further calls add nothing. With 2 blades each
    /// cut passes two quarters but pays once, hence 12. An area with no blades pays nothing.
    /// </summary>
    [Theory]
    [InlineData(100, 4, 100, 24)]
    [InlineData(100, 4, 49, 6)]
    [InlineData(100, 4, 300, 24)]
    [InlineData(100, 12, 100, 24)]
    [InlineData(2, 4, 2, 12)]
    [InlineData(0, 4, 10, 0)]
    public void AnAreaPaysOncePerShareAndNoMore(int blades, int divisions, int removed, float pay)
    {
        (area.totalGrassCount, area.currentGrassCount) = (blades, blades);
        (area.rewardAmount, area.rewardDivisions) = (25f, divisions);
        // The count is lowered one blade at a time, and the payment is decided within each call,
        // so no frame has to pass.
        for (int i = 0; i < removed; i++)
            area.DecreaseTotalGrassCount();
        Assert.Equal(pay, Earned);
    }

    [Fact]
    public void ACutTakesExactlyTheBladesInReachAndKeepsTheOrderOfTheRest()
    {
        // Enough blades for the worker threads to join in; some lie exactly on the rim.
        Lawns.Blades.AddRange(Enumerable.Range(0, 90_000).Select(i => Lawns.Blade(100f + i % 300 / 4f, i / 300 / 4f)));
        // The started area is the one whose count falls, even for blades that stand far outside
        // it.
        GrassManager.Instance.StartGrassing(area);
        // The points are the first blade, a spot inside the added block, the last blade, and one
        // far from everything that must cut nothing. The array is filled before the loop, so cuts
        // do not shift which blades were meant.
        foreach (var point in new[] { Lawns.Blades[0].position, new(120f, 0f, 30f), Lawns.Blades[^1].position, new(-99f) })
        {
            // Worked out into a list before the cut, since a lazy query would read the blades
            // after it. A blade exactly 2 units away is cut, so only greater distances stay.
            var expected = Lawns.Blades.Select(blade => blade.position)
                .Where(root => Vector3.Distance(root, point) > 2f).ToList();
            int standing = area.currentGrassCount - (Lawns.Blades.Count - expected.Count);
            GrassManager.Instance.RemovePositionsNearRaycastHit(point, 2f);
            Assert.Equal(expected, Lawns.Blades.Select(blade => blade.position));
            Assert.Equal(standing, area.currentGrassCount);
        }
    }

    /// <summary>
    /// The last row shows that the blend towards white is clamped: 3 gives the same result as 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(3f, 1f)]
    public void EachCutBladeThrowsUpAClippingOfItsColourTiltedAwayFromTheMower(float colorLerp, float paleness)
    {
        var point = new Vector3(0f, 0f, Lawns.Near);
        var bladeColor = new Vector3(1f, 0f, 0.2f);
        for (int i = 0; i < Lawns.Blades.Count; i++)
            Lawns.Blades[i] = Lawns.Blades[i] with { color = bladeColor };
        // On the quarter-unit grid 21 blades lie within 0.6 of the lawn's centre. Their positions
        // are noted before the cut removes them, raised by the 0.2 at which clippings appear.
        var expected = Lawns.Blades.Where(blade => Vector3.Distance(blade.position, point) <= 0.6f)
            .Select(blade => blade.position + new Vector3(0f, 0.2f, 0f)).ToHashSet();
        var cutPoint = area.GetMowerCutTransform().Position;
        (GrassManager.Instance.colorLerp, GrassManager.Instance.grassAngle) = (colorLerp, -70f);
        GrassManager.Instance.StartGrassing(area);

        GrassManager.Instance.RemovePositionsNearRaycastHit(point, 0.6f);

        // The pool also holds idle renderers, so only the active ones count as clippings.
        var clippings = ObjectPool.Instance.grassParticleRendererPool.generic.Where(shown => shown.SceneObject.IsActive);
        Assert.True(expected.SetEquals(clippings.Select(shown => shown.Transform.Position)));
        Assert.All(clippings, shown =>
        {
            Near.Equal(Vector3.Lerp(bladeColor, Vector3.One, paleness), shown.OwnMaterial.Color.Rgb);
            Assert.Equal(1f, shown.OwnMaterial.Color.A);
            var (forward, away) = (shown.Transform.Forward, shown.Transform.Position - cutPoint);
            // A tilt of 70 degrees gives a height of sin 70, about 0.94. The next check takes only
            // the ground directions, where a positive product means leaning away from the mower.
            Assert.InRange(forward.Y, 0.9f, 0.96f);
            Assert.True(Vector2.Dot(new(forward.X, forward.Z), new(away.X, away.Z)) > 0f);
        });
    }

    [Fact]
    public void OverlappingSwapsLeaveOneMowerOfTheLatestLevel()
    {
        // Both level-ups are asked for with no frame between them, so the second swap begins
        // before the first has had time to finish.
        RaiseTo(2);
        game.Step(3);

        // The text counts from one, so level 2 reads Level 3.
        Assert.Equal("Level 3", area.references.levelText.Text);
        Assert.Equal("HotRodMower", area.MowerMachine!.Name);
        // One mower for each of the two lawns; a third would be a leftover of the overtaken swap.
        Assert.Equal(2, Stage.FindAll<MowerMachine>().Count);
    }

    /// <summary>
    /// The number shifts the arrival against the first swap. With 0 a frame passes after the player
    /// is moved and before the second level-up, with 1 none passes at all, and with 2 and 3 one or
    /// two frames pass before the move.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ALevelUpAtTheMomentOfArrivalLeavesALiveMowerInHand(int framesAfterRequest)
    {
        GameManager.Instance.StartGame();
        game.Step(3);
        RaiseTo(1);
        game.Step(Math.Max(framesAfterRequest - 1, 0));
        // Puts the player straight into the area's trigger box, but on the ground rather than at
        // the height of the box's centre.
        Player.Transform.Position = area.Get<BoxCollider>()!.Bounds.Center with { Y = 0f };
        if (framesAfterRequest == 0)
            game.Step();
        RaiseTo(2);
        game.Advance(seconds: 2);

        Assert.True(area.isStartedGrassing);
        Assert.Same(Player.Transform, area.MowerMachine!.Transform.Parent);
        // A falling count shows that the mower in hand really cuts and is not just attached.
        Assert.True(area.currentGrassCount < Lawns.BladesEach);
        Assert.Equal(2, Stage.FindAll<MowerMachine>().Count);
    }

    [Fact]
    public void TheCameraKeepsTheRigAndThePictureOfEachLawnInView()
    {
        GameManager.Instance.StartGame();
        foreach (var lawn in new[] { area, game.Get<GrassArea>("Far") })
        {
            game.AdvanceUntil(() => lawn.isStartedGrassing);
            // The view is judged only once the camera has finished blending to the lawn.
            game.Advance(CameraManager.Instance.grassCutCamera.BlendSeconds);
            // Checks every frame until mowing ends; the loop's own step drives the game forward.
            for (var middle = lawn.Transform.Position; lawn.isStartedGrassing; game.Step())
            {
                var toCorner = new Vector3(4f, 0f, 5f);
                foreach (var point in new[] { Player.Transform.Position, middle - toCorner, middle + toCorner })
                {
                    var seen = Camera.Main!.WorldToScreen(point);
                    Assert.InRange(seen.X, 0f, Screen.Size.X);
                    Assert.InRange(seen.Y, 0f, Screen.Size.Y);
                }
            }
        }
    }

    [Fact]
    public void TheCameraGlidesToALawnAndBackWithoutACut()
    {
        GameManager.Instance.StartGame();
        game.Step();
        var camera = Camera.Main!.Transform;
        // Runs until 5 units past the end of the lawn, so that both the glide in and the glide
        // back are covered. A cut would show as a jump of more than one unit in a single frame.
        while (Player.Transform.Position.Z < area.references.endCollider.Position.Z + 5f)
        {
            var before = camera.Position;
            game.Step();
            Assert.InRange(Vector3.Distance(before, camera.Position), 0f, 1f);
        }
    }

    [Fact]
    public void ARetryInMidMowGivesWholeGrassAndMowingStillWorks()
    {
        StartMowing();
        game.Advance(seconds: 2);
        // Collected before the reload so that the old mowers can be checked as gone afterwards.
        var oldMowers = Stage.FindAll<MowerMachine>();
        LevelManager.Instance.SetLevel();
        // The player is looked up afresh on every try, so this waits for the old area to go and
        // for a living player.
        game.AdvanceUntil(() => !area.IsAlive() && Player.IsAlive());
        game.Step(3);

        var fresh = game.Get<GrassArea>("Near");
        Assert.Equal(Lawns.BladesEach, fresh.currentGrassCount);
        Assert.Equal(2 * Lawns.BladesEach, Lawns.Blades.Count);
        // Each registered cutter must belong to a lawn again, so none may linger from the
        // interrupted mowing.
        Assert.All(
            GrassComputeScript.Instance.grassCutters,
            cutter => Assert.NotNull(cutter.SceneObject.GetInParents<GrassArea>()));
        Assert.All(oldMowers, mower => Assert.False(mower.IsAlive()));
        Assert.True(CameraManager.Instance.defaultCamera.IsRunning);

        GameManager.Instance.StartGame();
        game.AdvanceUntil(() => fresh.currentGrassCount < Lawns.BladesEach);
    }

    [Fact]
    public void TwoHandsComeBackFromALawnAsTheyWentInAndThrowAgain()
    {
        // Raises the rate to the point where the second hand opens, because the test compares two
        // hands.
        Player.references.fireData.Rate = Player.references.fireData.rateAmountForOpenHand;
        GameManager.Instance.StartGame();
        // Hand plus holder gives the place relative to the player, which the end of the test
        // compares with the world position turned back into the player's space.
        var before =
            Player.handList.ConvertAll(hand => hand.Transform.LocalPosition + Player.references.handHolder.LocalPosition);

        game.AdvanceUntil(() => area.isStartedGrassing);
        game.Advance(seconds: 2);
        Assert.Empty(Stage.FindAll<Thrown>());
        game.AdvanceUntil(() => !area.isStartedGrassing);
        // Two different signs of x among the thrown objects show that both sides are throwing
        // again.
        game.AdvanceUntil(() => Stage.FindAll<Thrown>()
            .Select(thrown => Math.Sign(thrown.Transform.Position.X)).Distinct().Count() == 2);

        for (int i = 0; i < 2; i++)
        {
            Near.Equal(before[i], Player.Transform.ToLocalPoint(Player.handList[i].Transform.Position));
            Near.Equal(Directions.Forward, Player.handList[i].Transform.Forward);
        }
    }

    [Fact]
    public void WhileMowingTheRigCreepsAndSteersFromWhereTheFingerWentDownAndAfterwardsByItsMoves()
    {
        var steering = Player.references.swerveMechanic;
        // Set to values that mowing must change, so that the checks cannot pass just because
        // nothing happened. The doubled sensitivity serves the same purpose.
        PlayerSettings.Instance.swerveGrassSensitivity = 2f * PlayerSettings.Instance.swerveDefaultSensitivity;
        (steering.useJoystickMode, steering.rotationIsEnabled, steering.setLastMousePosition) = (true, true, true);

        StartMowing();

        Assert.Equal(PlayerSettings.Instance.swerveGrassSensitivity, steering.sensitivity);
        Assert.False(steering.setLastMousePosition);
        Assert.Equal(PlayerSettings.Instance.grassCutSpeed, Player.references.mover.speed);
        Assert.Equal(Quaternion.Identity, Player.Transform.LocalRotation);
        Assert.Contains(
            ObjectPool.Instance.hit2ParticlePoll.generic,
            burst => burst.IsPlaying && Vector3.Distance(burst.Transform.Position, Player.Transform.Position) < 1f);

        game.AdvanceUntil(() => !area.isStartedGrassing);

        Assert.Equal(PlayerSettings.Instance.swerveDefaultSensitivity, steering.sensitivity);
        Assert.False(steering.rotationIsEnabled);
        Assert.True(steering.setLastMousePosition);
    }

    [Fact]
    public void TheLevelsPicturesAreDealtWithoutRepeatsWhileTheyLast()
    {
        Sprite[] pictures =
            [ContentLibrary.Load<Sprite>("sprites/ground/sun"), ContentLibrary.Load<Sprite>("sprites/ground/cat")];
        // With two pictures for two lawns both must appear. Independent random picks would manage
        // that only half the time, so five rounds in a row would pass by luck once in 32. The last
        // round has a single picture, which both lawns must share.
        foreach (int count in (int[])[2, 2, 2, 2, 2, 1])
        {
            GeneralGameSettings.Instance.levelGrassAreaSprites = [new() { sprites = [.. pictures[..count]] }];
            LevelManager.Instance.SetLevel();
            game.Step(10);

            var dealt = Stage.FindAll<GrassArea>().Select(lawn => lawn.references.planeRenderers[0].OwnMaterial.Picture);
            Assert.True(dealt.ToHashSet().SetEquals(pictures[..count]));
        }
    }

    /// <summary>
    /// Goes by the level reached rather than by a number of calls, and does nothing if the area is
    /// already there.
    /// </summary>
    private void RaiseTo(int level)
    {
        while (area.level < level)
            area.Increase(1f);
    }

    /// <summary>
    /// Leaves the game at the first frame in which the nearer lawn reports that mowing has begun.
    /// </summary>
    private void StartMowing()
    {
        GameManager.Instance.StartGame();
        game.AdvanceUntil(() => area.isStartedGrassing);
    }
}
