/*
 * Drops a ball through a trigger box at height 2 onto a solid floor and checks that
 * CollisionDebuger logs each kind of contact in its own format.
 */
namespace TurfToss.Tests.Game.Tools;

public sealed class ContactLogTests
{
    [Fact]
    public void ABallFallingThroughAGateOntoTheFloorIsLoggedByBoth()
    {
        using var game = TestGame.WithScene("""
            objects:
              - { name: Ball, position: [0, 4, 0], components: [SphereCollider, RigidBody] }
              - { name: Gate, position: [0, 2, 0], components: [{ BoxCollider: { isTrigger: true } }, CollisionDebuger] }
              - { name: Floor, components: [BoxCollider, CollisionDebuger] }
            """);

        game.Advance(seconds: 2);

        Assert.Contains("[Gate]<color=#5fe769><b>OnTriggerEnter: Ball</b> </color>", game.LogLines);
        // Unlike the trigger line, this one does not name the object that logs it.
        Assert.Contains("<color=cyan><b>OnCollisionEnter: Ball</b> </color>", game.LogLines);
    }
}
