/*
 * Checks the visible parts of the game on its own tuning: the carts under the hands and the pooled
 * particle effects. Both tests set something up, let game time pass and compare positions or drawn
 * vertices. The constructor opens the game, so the player, the pool and the camera exist before a
 * test body runs.
 */
using BRASK._Scripts;
using BRASK._Scripts.StateMachine;

namespace TurfToss.Tests.Game.Run;

public sealed class RigTests : IDisposable
{
    private readonly TestGame game = new();

    public RigTests() => game.OpenGame();

    private static PlayerStateMachine Player => PlayerStateMachine.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TwoCartsStayOnTheRoadAndLineUpBehindAGrip()
    {
        // Adds just the amount at which the second hand opens, whatever the tuning says, because
        // the test needs two carts.
        Player.references.fireData.AddExtraRate(Player.references.fireData.rateAmountForOpenHand);
        Player.Transform.Position = new Vector3(3.5f, 0f, 0f);
        game.Advance(seconds: 1);
        var carts = Player.handList.ConvertAll(hand => hand.SceneObject.GetInChildren<HandCart>()!.Transform);
        // Two carts 2 apart around x 3.5 would stand at 2.5 and 4.5. The pair is moved inwards
        // together, keeping its gap, so that the outer one stops at 4.
        Near.Equal(new Vector3(2f, 0f, 0f), carts[0].Position);
        Near.Equal(new Vector3(4f, 0f, 0f), carts[1].Position);

        Player.Transform.Position = Vector3.Zero;
        Player.references.handHolder.Position = new Vector3(0f, 1.2f, -2f);
        Player.references.handHolder.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        Player.SetAnimation(Hand.Animation.Hold);
        game.Advance(seconds: 1);
        // The carts mirror each other in x and share their z, and the zero in the factor also
        // requires the second to stand at height 0.
        Near.Equal(carts[0].Position * new Vector3(-1f, 0f, 1f), carts[1].Position);
        // The holder is turned by 180 degrees, but the carts must stay behind it and still face
        // forwards.
        Assert.All(carts, cart => Assert.True(cart.Position.Z < -2f && cart.Forward.Z > 0.999f));
    }

    [Fact]
    public void EveryPooledEffectShowsSomethingAndGoesBackToItsPool()
    {
        var pool = ObjectPool.Instance;
        // Holds the Get methods uncalled, so that each effect is taken only after the vertices
        // before it have been counted.
        Func<Component>[] effects =
        [
            pool.grassParticlePool.Get, pool.grassParticleRendererPool.Get, pool.obstacleDestroyParticlePool.Get,
            pool.gateCollectParticlePool.Get, pool.moneyCollectParticlePool.Get, pool.hitParticlePool.Get,
            pool.potSplashParticlePool.Get, pool.hit2ParticlePoll.Get,
        ];
        foreach (var take in effects)
        {
            int before = Drawing.Collect(Camera.Main).WorldQuads.Vertices.Length;
            var effect = take();
            game.Step(2);
            Assert.True(Drawing.Collect(Camera.Main).WorldQuads.Vertices.Length > before, $"{effect.Name} shows nothing.");
            // An inactive object is one that has gone back, and two seconds are allowed for that.
            game.AdvanceUntil(() => !effect.SceneObject.IsActive, limitSeconds: 2);
        }
    }
}
