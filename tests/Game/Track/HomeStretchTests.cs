/*
 * Covers the end of a level: the wall of columns with their health and money, the level end with
 * its prize on show, and the bumper on the way. Tests either hit a column directly or let the
 * player run, with or without throwing, and then read column health, earned money and the premium
 * level. That level is -1 when nothing was won and 0 for the first prize. The last two tests guard
 * against throws that pass through a column or live on into the next level.
 */
using BRASK._Scripts;
using BRASK._Scripts.Fire;
using static TurfToss.Tests.Game.Track.TestTrack;

namespace TurfToss.Tests.Game.Track;

public class HomeStretchTests
{
    private static Colon[] Columns => Stage.Find<ColonHolder>()!.colons;

    private static float Earned => MoneyControlManager.Instance.currentLevelEarnAmount;

    [Fact]
    public void TheWallGetsItsPlacesHealthAndMoneyByRow()
    {
        using var track = new TestTrack(At("wall", 0f, 20f, """
            components: [ObjectPlacer: { numberOfObjects: [2, 1, 3] }, ColonHolder: { ColonData: {
                colonEarnCurve: [[0, 1], [2, 2]], colonHealthCurve: [[0, -4], [1, 7.9], [2, 2000000]] } }]
            """));

        // The numbers give two across, one up and three deep, filled a row at a time, 3 apart
        // sideways and 5 between rows.
        Assert.Equal(
            [(-1.5f, 20f), (1.5f, 20f), (-1.5f, 25f)],
            Columns[..3].Select(c => (c.Transform.Position.X, c.Transform.Position.Z)));
        // Curves are read by row, and health is cut to a whole number from 0 to 1000000: -4 gives
        // 0 and 7.9 gives 7. Money in the middle row lies halfway between 1 and 2.
        Assert.Equal(["0", "0", "7", "7", "1000000", "1000000"], Columns.Select(column => column.references.healthText.Text));
        Assert.Equal([1f, 1f, 1.5f, 1.5f, 2f, 2f], Columns.Select(column => column.references.moneyHolder.money));
    }

    [Fact]
    public void HitsTakeTheTiersDamageAndTheLastDropsTheMoney()
    {
        using var track = new TestTrack(At("wall", 0f, 20f, "components: [ObjectPlacer: { numberOfObjects: [1, 1, 1] }]"));
        var column = Assert.Single(Columns);
        var coin = column.references.moneyHolder;
        column.SetHealth(25);
        Player.references.throwableDataCollection[0].damage = 10;

        track.Hit(column);
        Assert.Equal("15", column.references.healthText.Text);
        track.Hit(column);
        Assert.Equal("5", column.references.healthText.Text);
        Assert.Same(column.Transform, coin.Transform.Parent);
        track.Hit(column);

        // 25 falls to 15, 5 and -5, so health is not stopped at zero. The coin must have left its
        // parent, or it would vanish with the inactive column.
        Assert.Equal((-5, false), (column.health, column.SceneObject.IsActive));
        Assert.Null(coin.Transform.Parent);
        Assert.True(coin.Transform.Position.Y > 0f, "The money is still on its way down.");
        track.Game.Advance(0.4);
        Assert.Equal(0f, coin.Transform.Position.Y);
    }

    [Fact]
    public void RunningIntoAColumnTopplesItAndEndsTheLevelWithNothing()
    {
        using var track = new TestTrack(At("level-end", 0f, 20f));

        track.Run(throwing: false);
        track.Game.AdvanceUntil(() => GameManager.Instance.isFinished);
        track.Game.Advance(3);

        Assert.True(CameraManager.Instance.finishCamera.IsRunning);
        Assert.Equal((0f, -1), (Earned, Player.GetPremiumLevel()));
        // An up vector below 0.7 in Y means a tilt of more than about 45 degrees.
        Assert.True(Columns[1].Transform.Up.Y < 0.7f, "The column has fallen.");
    }

    [Fact]
    public void BreakingThroughPaysForEachColumnAndWinsTheObjectOnShow()
    {
        using var track = new TestTrack(At("level-end", 0f, 20f));
        var prize = Stage.Find<LevelEnd>()!.previewGOSpawnPoint;
        string first = Assert.Single(prize.Children).Name;
        var lane = Columns.Where(column => column.Transform.Position.X == 0f).ToList();
        // One health each, so the first throw to land breaks a column.
        lane.ForEach(column => column.SetHealth(1));

        track.Run();
        FireData.Instance.AddExtraRate(0.9f);
        FireData.Instance.OnFireDataUpgraded!.Invoke();
        track.Game.AdvanceUntil(() => GameManager.Instance.isFinished, limitSeconds: 20);

        Assert.Equal((lane.Sum(column => column.references.moneyHolder.money), 0), (Earned, Player.GetPremiumLevel()));
        Assert.Same(
            Player.references.throwableDataCollection[0].specialThrowableSprite,
            CanvasManager.Instance.specialItemImage.Sprite);
        track.NextLevel();
        Assert.NotEqual(first, Assert.Single(Stage.Find<LevelEnd>()!.previewGOSpawnPoint.Children).Name);
    }

    [Fact]
    public void OverlappingRefreshesLeaveOnePreviewAndNoneOutlivesTheLevelEnd()
    {
        using var track = new TestTrack(At("level-end", 0f, 20f));
        var end = Stage.Find<LevelEnd>()!;

        // Two raises without a step between them make the refreshes overlap; only one preview may
        // remain.
        Player.IncreasePremiumLevel();
        Player.IncreasePremiumLevel();
        track.Game.Step(5);
        Assert.Same(end.previewGameObject, Assert.Single(Stage.FindAll<BRASK._Scripts.Throwable.Throwable>()).SceneObject);

        Player.IncreasePremiumLevel();
        // Destroyed without a step after the raise, so a refresh still on its way must not leave a
        // preview behind.
        end.SceneObject.DestroyNow();
        track.Game.Step(5);
        Assert.Empty(Stage.FindAll<BRASK._Scripts.Throwable.Throwable>());
    }

    [Fact]
    public void ABumperPushesThreeTimesAndThenLetsThePlayerPass()
    {
        using var track = new TestTrack(At("bump", 0f, 4f), At("bumper", 0f, 12f));
        var (pushes, lastZ, wasAdvancing) = (0, 0f, true);

        track.Run();
        track.Game.AdvanceUntil(() =>
        {
            bool isAdvancing = Player.Transform.Position.Z >= lastZ;
            // Counts each turn from moving forward to moving back, so a push that lasts several
            // frames counts once.
            pushes += wasAdvancing && !isAdvancing ? 1 : 0;
            (lastZ, wasAdvancing) = (Player.Transform.Position.Z, isAdvancing);
            return lastZ > 15f;
        });

        Assert.Equal(3, pushes);
        Assert.Null(Stage.Find<PusherObstacle>());
    }

    /// <summary>
    /// At time scale 5 a frame covers more game time, which makes it easier for a throw to jump
    /// over a column.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(5f)]
    public void NoThrowGetsPastAColumnAtFullRateAndRange(float timeScale)
    {
        using var track = new TestTrack(At("wall", 0f, 35f));
        Array.ForEach(Columns, column => column.SetHealth(1000));
        track.Run();
        FireData.Instance.extraRange = 100f;
        FireData.Instance.AddExtraRate(100f);
        FireData.Instance.OnFireDataUpgraded!.Invoke();
        Player.references.handHolder.LocalPosition += Directions.Right * Player.scaleFactor / 2f;
        GameTime.Scale = timeScale;

        track.Game.AdvanceUntil(() => GameManager.Instance.isFinished);

        // Health below 995 shows that throws did land on the first three columns; those behind
        // must be untouched.
        Assert.Contains(Columns[..3], column => column.health < 995);
        Assert.All(Columns[3..], column => Assert.Equal(1000, column.health));
    }

    [Fact]
    public void LeavingALevelWithThrowsInTheAirHitsNothingAndBreaksNoColumn()
    {
        using var track = new TestTrack(At("wall", 0f, 12f));
        int breaks = 0;
        // Leaves the level after 20 to 59 frames, so throws are caught at many points of their
        // flight.
        for (int frames = 20; frames < 60; frames++)
        {
            foreach (var column in Columns)
            {
                column.SetHealth(1000);
                column.SceneObject.Transform.Find("Coin/Rubble")!.Get<ParticleSystem>()!.OnPlay.AddListener(() => breaks++);
            }
            track.Run();
            track.Game.Step(frames);
            var old = Player;

            LevelManager.Instance.SetLevel();
            track.Game.AdvanceUntil(() => Player != old && Player.IsAlive());
            // Read as soon as the new player lives, so that damage from an old throw within the
            // next second shows as a difference.
            int[] fresh = [.. Columns.Select(column => column.health)];
            track.Game.Advance(1);

            Assert.Equal(fresh, Columns.Select(column => column.health));
        }
        Assert.Equal(0, breaks);
    }
}
