/*
 * Follows goods from a shelf to the band that delivers them, with the shelf broken by hits, by a
 * direct call to Break or by the player. A broken shelf sends its goods flying; the band steers a
 * good in, carries it with its body kinematic, lets it go and reports it once through
 * OnFragileCollected. The last test instead uses the editor methods that strip and restock a
 * shelf.
 */
using BRASK._Scripts;
using static TurfToss.Tests.Game.Track.TestTrack;

namespace TurfToss.Tests.Game.Track;

public class GoodsTests
{
    [Theory]
    [InlineData(-2.25f, 22f)]
    [InlineData(0f, 26f)]
    [InlineData(2.25f, 22f)]
    [InlineData(2.25f, 32f)]
    [InlineData(-2.25f, 32f)]
    public void EveryGoodOfAShelfIsDeliveredOnce(float x, float z)
    {
        using var track = new TestTrack(At("band", 0f, 20f), At("shelf", x, z));
        var shelf = Stage.Find<FragileHolder>()!;
        // A copy, because the shelf is gone before the deliveries are compared.
        var goods = shelf.fragileObjects.ToHashSet();
        var delivered = new List<Fragile>();
        Stage.Find<Band>()!.OnFragileCollected += delivered.Add;

        track.Hit(shelf, goods.Count);
        Assert.False(shelf.IsAlive());
        track.Game.Advance(5);

        // The count finds a good reported twice, the set one that was missed.
        Assert.Equal(goods.Count, delivered.Count);
        Assert.Equal(goods, delivered.ToHashSet());
        Assert.Null(Stage.Find<Fragile>());
    }

    [Fact]
    public void AGoodThatKeepsTouchingTheBandIsCarriedAndReportedOnce()
    {
        using var track = new TestTrack(At("band", 0f, 20f), At("shelf", 0f, 24f));
        var (band, shelf) = (Stage.Find<Band>()!, Stage.Find<FragileHolder>()!);
        var good = shelf.fragileObjects[0];
        var (reports, carries, wasCarried) = (0, 0, false);
        band.OnFragileCollected += _ => reports++;
        shelf.Break();
        track.Game.AdvanceUntil(() => good.GetRigidbody().IsKinematic);

        track.Game.AdvanceUntil(() =>
        {
            if (!good.IsAlive())
                return true;
            bool isCarried = good.GetRigidbody().IsKinematic;
            // Counts the moments when carrying begins, so a long ride is still one.
            carries += isCarried && !wasCarried ? 1 : 0;
            wasCarried = isCarried;
            // Reports the contact again on every check, as a good that keeps touching the band
            // would.
            band.OnCollisionEntered(good.Get<Collider>()!);
            return false;
        });
        track.Game.Advance(2);

        Assert.Equal((1, 1), (carries, reports));
    }

    [Fact]
    public void AGoodOffTheLineIsSteeredStraightAcrossAndReportedAndSplashedOnTime()
    {
        using var track = new TestTrack(At("band", 0f, 20f, "components: [Band: { speed: 5 }]"));
        var band = Stage.Find<Band>()!;
        float line = band.bandTransform.Position.X;
        var good = ContentLibrary.Load<SceneObject>("templates/track/parts/good")
            .Instantiate(new Vector3(line - 2f, 0.41f, 30f), Quaternion.Identity).Get<Fragile>()!;
        good.GetRigidbody().IsKinematic = false;
        long reportedIn = -1;
        band.OnFragileCollected += _ => reportedIn = GameTime.FrameCount;

        track.Game.Advance(0.1);
        var from = good.Transform.Position;
        track.Game.Advance(0.2);
        // At speed 5, 0.2 seconds move the good 1 unit towards the line, with no drift in Z.
        Assert.Equal(from.X + 1f, good.Transform.Position.X, 0.15f);
        Assert.Equal(from.Z, good.Transform.Position.Z, 0.05f);

        track.Game.AdvanceUntil(() => good.GetRigidbody().IsKinematic);
        track.Game.AdvanceUntil(() => !good.GetRigidbody().IsKinematic);
        long carriedIn = GameTime.FrameCount;
        track.Game.AdvanceUntil(() => reportedIn > 0);
        // The report follows about 30 frames after the band lets go, and the splash comes only
        // after the report.
        Assert.InRange(reportedIn - carriedIn, 29, 31);
        Assert.False(good.IsAlive());
        Assert.DoesNotContain(Stage.FindAll<ParticleSystem>(), SplashesAt(band));
        track.Game.Advance(0.2);
        Assert.Contains(Stage.FindAll<ParticleSystem>(), SplashesAt(band));
    }

    /// <summary>
    /// Matches a playing copy at the place of the band's own splash effect, which does not itself
    /// count.
    /// </summary>
    private static Predicate<ParticleSystem> SplashesAt(Band band) => effect =>
        effect.IsPlaying && effect.Transform.Position == band.splashParticle.Transform.Position && effect != band.splashParticle;

    [Fact]
    public void AGoodLeavesAtTheSameVelocityWhateverItsMass()
    {
        using var track = new TestTrack(At("shelf", 0f, 50f));
        var shelf = Stage.Find<FragileHolder>()!;
        var body = shelf.fragileObjects[0].GetRigidbody();
        (body.Mass, body.Transform.Position) = (7f, new Vector3(0f, 1f, 50f));

        // The mass is already 7 at this point, so a push that depended on mass would give another
        // velocity.
        shelf.Break();

        Near.Equal(new Vector3(-10f, 8f / 3f, 14f / 3f), body.Velocity);
        track.NextLevel();
        Assert.False(body.IsAlive());
    }

    [Fact]
    public void ThePlayerKnocksAShelfAwayAndThrowsAgain()
    {
        using var track = new TestTrack(At("shelf", 0f, 4f), Row("Normal Range 0 1").Replace("0, 20]", "0, 35]"));
        var shelf = Stage.Find<FragileHolder>()!;

        track.Run();
        // The gate starts at 0, so a value above that shows that a throw has got past the shelf's
        // place.
        track.Game.AdvanceUntil(() => Stage.Find<Gate>()!.currentValue > 0f);

        Assert.False(shelf.isAlive);
        Assert.True(shelf.Transform.Position.X > 10f);
    }

    [Fact]
    public void TheEditorToolsStripAShelfAndStockItAgain()
    {
        using var game = TestGame.WithScene(
            options => options with { IsPlaying = false }, $"objects: [{At("shelf", 0f, 0f)}]");
        var shelf = Stage.Find<FragileHolder>()!;

        shelf.RemoveFragileObjects();
        Assert.Empty(shelf.fragileObjects);
        Assert.Empty(game.Object("Goods").GetAllInChildren<Collider>());
        shelf.SetFragileObjects();
        // Called twice to show that restocking does not double the six goods.
        shelf.SetFragileObjects();

        Assert.Equal(6, shelf.fragileObjects.Count);
        // 256 is 1 << 8, so goods on layer 8 do not collide with one another.
        Assert.All(shelf.fragileObjects, good =>
            Assert.Equal(
                (8, 256, true),
                (good.SceneObject.Layer, good.Get<Collider>()!.ExcludedLayers.Bits, good.GetRigidbody().IsKinematic)));
    }
}
