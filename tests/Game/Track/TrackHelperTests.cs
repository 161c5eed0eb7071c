using BRASK._Scripts;

namespace TurfToss.Tests.Game.Track;

public class TrackHelperTests
{
    [Fact]
    public void CollidersAreFittedReplacedAndAddedSlotBySlot()
    {
        using var game = TestGame.WithScene("""
            objects:
              - { name: Box, position: [4, 0, 0], components: [BoxCollider: { size: [2, 4, 2], enabled: false }] }
              - { name: Ball, position: [0, 6, 0], components: [SphereCollider: { radius: 1 }] }
              - { name: Sheet, components: [MeshCollider] }
              - name: Own
                scale: 2
                components:
                  - SphereCollider: { isTrigger: true }
                  - ColliderSynchronizer: { targetColliders: [/Box, /Sheet, /Ball] }
            """);

        game.Step();

        Assert.Equal(1, game.ExpectError("Unsupported collider type."));
        Assert.Equal(2, game.Object("Own").GetAll<Collider>().Length);
        var (box, ball) = (game.Get<BoxCollider>("Own"), game.Get<SphereCollider>("Own"));
        Assert.Equal((new Vector3(2f, 0f, 0f), new Vector3(1f, 2f, 1f), true), (box.Center, box.Size, box.IsTrigger));
        Assert.Equal((new Vector3(0f, 3f, 0f), 0.5f), (ball.Center, ball.Radius));
        Assert.False(game.Get<Collider>("Box").Enabled);
    }

    [Fact]
    public void AnimationEventsGoToEveryExactMatchAndThenToAll()
    {
        using var game = TestGame.WithScene("""
            objects:
              - name: Events
                components:
                  - AnimationEventHolder:
                      animationEventData: [{ Parameter: step }, { Parameter: Step }, { Parameter: step }]
            """);
        var holder = game.Get<AnimationEventHolder>("Events");
        var seen = new List<string>();
        foreach (var (index, entry) in holder.animationEventData.Index())
            entry.AnimationEvent.AddListener(text => seen.Add($"{index} {text}"));
        holder.OnEventInvoked.AddListener(seen.Add);

        holder.Execute("step");
        holder.Execute("jump");

        Assert.Equal(["0 step", "2 step", "step", "jump"], seen);
    }
}
