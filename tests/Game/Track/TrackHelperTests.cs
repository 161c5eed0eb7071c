/*
 * Checks three track helpers in scenes small enough to work out by hand: one copies colliders, one
 * lays out a grid of objects and one passes on animation events. Each test launches its own
 * TestGame from YAML, runs the component and compares exact results. Errors a helper is meant to
 * log must go through ExpectError, because disposing the game fails the test on those left over.
 */
using BRASK._Scripts;

namespace TurfToss.Tests.Game.Track;

public class TrackHelperTests
{
    /// <summary>
    /// Slot 0 turns Own's sphere into a box, slot 1 holds an unsupported mesh and yields only an
    /// error, and slot 2 adds a sphere, so two colliders remain.
    /// </summary>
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
        // Own is scaled by 2, so world measures halve in its space: centre 4 becomes 2, height 4
        // becomes 2. The trigger flag carries over from the sphere that was replaced.
        Assert.Equal((new Vector3(2f, 0f, 0f), new Vector3(1f, 2f, 1f), true), (box.Center, box.Size, box.IsTrigger));
        Assert.Equal((new Vector3(0f, 3f, 0f), 0.5f), (ball.Center, ball.Radius));
        Assert.False(game.Get<Collider>("Box").Enabled);
    }

    /// <summary>
    /// X and Y are centred on the placer but Z is not: two at spacing 2 give -1 and 1, while two
    /// deep at spacing 5 start at the offset. A count of 2.5 places three, from -(2.5 - 1) / 2 * 3
    /// = -2.25.
    /// </summary>
    [Theory]
    [InlineData("[2, 2, 1]", "[2, 2, 0]", "[0, 0, 0]", "-1 -1 0, 1 -1 0, -1 1 0, 1 1 0")]
    [InlineData("[2.5, 1, 1]", "[3, 0, 0]", "[0, 0, 0]", "-2.25 0 0, 0.75 0 0, 3.75 0 0")]
    [InlineData("[1, 1, 2]", "[0, 0, 5]", "[1, 0.5, 1]", "1 0.5 1, 1 0.5 6")]
    [InlineData("[0, 1, 1]", "[3, 0, 0]", "[0, 0, 0]", "")]
    public void APlacerLaysOutLayersThenRowsThenColumnsAndOnlyOnce(
        string count, string spacing, string offset, string expected)
    {
        using var game = TestGame.WithScene(
            $"objects: [{{ name: Grid, components: [ObjectPlacer: {{ objectPrefab: templates/post, numberOfObjects: {count}, "
            + $"spaceBetweenObjects: {spacing}, offset: {offset} }}] }}]",
            ("templates/post.yaml", "name: Post"));
        var placer = game.Get<ObjectPlacer>("Grid");

        placer.UpdateObjects();
        placer.ManuelUpdate();

        Assert.Equal(
            expected,
            string.Join(", ", placer.Transform.Children.Select(child => FormattableString.Invariant(
                $"{child.LocalPosition.X} {child.LocalPosition.Y} {child.LocalPosition.Z}"))));
    }

    [Fact]
    public void APlacerWithoutATemplateSaysSoAndKeepsWhatItHas()
    {
        using var game = TestGame.WithScene(
            "objects: [{ name: Grid, components: [ObjectPlacer], children: [{ name: Kept }] }]");

        game.Get<ObjectPlacer>("Grid").UpdateObjects();

        game.ExpectError("Object prefab is not assigned!");
        Assert.Single(game.Object("Grid").Transform.Children);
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
        // This event gets the bare text after the matching entries have fired, and also for jump,
        // which matches none.
        holder.OnEventInvoked.AddListener(seen.Add);

        holder.Execute("step");
        holder.Execute("jump");

        Assert.Equal(["0 step", "2 step", "step", "jump"], seen);
    }
}
