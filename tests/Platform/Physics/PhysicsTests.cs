/*
 * Checks collisions, body motion, queries and pointer input on colliders against numbers worked
 * out by hand. A scene is written as text, the test moves or pushes objects, and stepping the game
 * lets physics react; only the query test runs without a step. ContactRecorder, attached in the
 * scene text, notes callbacks in order of arrival, and Seen fetches that list by object name.
 * TestSheet supplies a flat mesh that scenes refer to by type.
 */
namespace TurfToss.Tests.Platform.Physics;

public class PhysicsTests
{
    /// <summary>
    /// The top lies at Y = 0: centre −1 plus half of height 2. The blank last line keeps a line
    /// break at the end, so tests can append more entries to the list.
    /// </summary>
    private const string Floor = """
        objects:
          - name: Floor
            position: [0, -1, 100]
            layer: Ground
            components: [BoxCollider: { size: [40, 2, 400] }, ContactRecorder: {}]

        """;

    [Fact]
    public void TriggerContactsComeOnceToBothSidesAndToTheBodyAbove()
    {
        using var game = TestGame.WithScene("""
            objects:
              - name: Zone
                position: [0, 0, 5]
                components: [BoxCollider: { size: [4, 4, 2], isTrigger: true }, ContactRecorder: {}]
              - name: Rig
                components: [RigidBody: { isKinematic: true }, ContactRecorder: {}]
                children:
                  - { name: Hand, components: [SphereCollider: {}, ContactRecorder: {}] }
            """);

        for (int i = 0; i < 100; i++)
        {
            // Ten units in steps of 0.1 carry the hand right through the zone, which spans Z 4 to
            // 6. The many frames spent inside must add no further entries, and the parent's body
            // hears the same as the child's collider.
            game.Object("Rig").Transform.Position += Directions.Forward * 0.1f;
            game.Step();
        }

        Assert.Equal(["enter Hand", "exit Hand"], Seen(game, "Zone"));
        Assert.Equal(["enter Zone", "exit Zone"], Seen(game, "Hand"));
        Assert.Equal(["enter Zone", "exit Zone"], Seen(game, "Rig"));
    }

    [Theory]
    [InlineData(3f, new[] { "enter Near" })]
    [InlineData(50f, new string[0])]
    public void AFastMoverIsStoppedByTheFirstThinTargetButAJumpTouchesNothing(float move, string[] expected)
    {
        using var game = TestGame.WithScene("""
            objects:
              - { name: Far, position: [0, 0, 2], components: [BoxCollider: { size: [2, 2, 0.01], isTrigger: true }] }
              - { name: Near, position: [0, 0, 1], components: [BoxCollider: { size: [2, 2, 0.01], isTrigger: true }] }
              - { name: Ball, components: [SphereCollider: { radius: 0.05 }, ContactRecorder: { diesOnContact: true }] }
            """);
        var ball = game.Get<ContactRecorder>("Ball");
        game.Step(2);

        // Moving 3 passes both thin boxes in one frame. The nearer one is met first although it is
        // listed second, and the ball dies there, so Far is never entered. A move of 50 counts as
        // a jump and touches neither.
        ball.Transform.Position = Directions.Forward * move;
        game.Step(4);

        Assert.Equal(expected, ball.Seen);
    }

    [Fact]
    public void BodiesLandAndRestUnlessTheyExcludeTheFloor()
    {
        using var game = TestGame.WithScene(Floor + """
              - { name: Crate, position: [0, 1, 180], components: [BoxCollider: { center: [0, 0.5, 0] }, RigidBody: {}] }
              - { name: Ghost, position: [5, 1, 0], components: [SphereCollider: { excludedLayers: [Ground] }, RigidBody: {}] }
            """);

        game.Advance(3);

        // The collider's centre is raised by half its height, so a resting crate has its origin at
        // the floor's Y = 0.
        Assert.Equal(0f, game.Object("Crate").Transform.Position.Y, 0.05f);
        // Free fall for 3 seconds: 1 − 9.81 × 3² / 2 ≈ −43.1.
        Assert.Equal(1f - 9.81f * 9f / 2f, game.Object("Ghost").Transform.Position.Y, 0.5f);
        Assert.Equal(["hit Crate"], Seen(game, "Floor").Distinct());

        game.Get<RigidBody>("Crate").AddImpulse(Directions.Up * 5f);
        game.Advance(0.5);
        Assert.True(game.Object("Crate").Transform.Position.Y > 1f, "A sleeping body wakes when pushed.");
    }

    [Fact]
    public void PushesRespectMassFrozenAxesAndKinematics()
    {
        using var game = TestGame.WithScene("""
            objects:
              - { name: Box, components: [BoxCollider: {}, RigidBody: { mass: 2, frozen: PositionY }] }
            """);
        var body = game.Get<RigidBody>("Box");

        body.AddImpulse(new Vector3(4f, 4f, 0f));
        // An impulse changes velocity at once, by 4 / 2 = 2, even along the frozen axis; the
        // freeze shows in the position checked later.
        Assert.Equal(new Vector3(2f, 2f, 0f), body.Velocity);
        body.AddForce(Directions.Forward * 100f);
        body.AddTorqueImpulse(Directions.Right * 100f);
        game.Advance(1);
        // The force acts for one physics step of 0.02 seconds: 100 / 2 × 0.02 = 1 unit per second
        // along Z.
        Near.Equal(new Vector3(2f, 0f, 1f), body.Transform.Position, 0.05f);
        Assert.Equal(body.MaxAngularSpeed, body.AngularVelocity.X, 0.5f);

        body.IsKinematic = true;
        body.AddImpulse(Vector3.One);
        game.Advance(1);
        Near.Equal(new Vector3(2f, 0f, 1f), body.Transform.Position, 0.05f);
    }

    [Fact]
    public void BodiesLandOnMeshesAndOnCollidersThatHaveMoved()
    {
        using var game = TestGame.WithScene("""
            objects:
              - { name: Sheet, scale: 5, components: [MeshCollider: { mesh: { type: TestSheet } }] }
              - { name: Tray, position: [50, 0, 0], components: [BoxCollider: { size: [4, 1, 4] }] }
              - { name: OnSheet, position: [1, 2, 2], components: [SphereCollider: {}, RigidBody: {}] }
              - { name: OnTray, position: [20, 3, 0], components: [SphereCollider: {}, RigidBody: {}] }
            """);
        game.Step(3);

        // The tray moves only after some frames have run, so a stale position in physics would let
        // the sphere fall past it.
        game.Object("Tray").Transform.Position = new Vector3(20f, 0f, 0f);
        game.Advance(3);

        // Scaled by 5, the sheet reaches from −5 to 5; the sphere at Z = 2 would miss the unscaled
        // one.
        Assert.Equal(0.5f, game.Object("OnSheet").Transform.Position.Y, 0.05f);
        Assert.Equal(1f, game.Object("OnTray").Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void QueriesWorkInEditMode()
    {
        using var game = TestGame.WithScene(options => options with { IsPlaying = false }, Floor + """
              - { name: Sheet, position: [0, 2, 0], components: [MeshCollider: { mesh: { type: TestSheet } }] }
              - { name: Zone, position: [0, 4, 0], components: [SphereCollider: { isTrigger: true }] }
              - name: Diamond
                position: [10, 5, 0]
                rotation: [0, 45, 0]
                layer: Blocker
                components: [BoxCollider: { size: 2 }]
            """);
        var down = new Ray(new Vector3(0f, 10f, 0f), Directions.Down);
        var ground = LayerMask.Of(Layers.IndexOf("Ground"));
        var buffer = new RayHit[4];

        Assert.Equal(["Sheet", "Floor"], buffer[..PhysicsQueries.CastRayInto(down, buffer)].Select(hit => hit.Collider.Name));
        Assert.All(buffer[..2], hit => Near.Equal(Directions.Up, hit.Normal));
        Assert.True(PhysicsQueries.CastRay(down, out var floor, mask: ground));
        Near.Equal(Vector3.Zero, floor.Point);
        // The sheet is 8 away. The zone at Y = 4 is nearer than the limit of 7, but triggers are
        // left out.
        Assert.False(PhysicsQueries.CastRay(down, out _, maxDistance: 7f));
        // Distance is what the sphere's centre travels: 10 − 2 − 1 = 7 and 10 − 0 − 1 = 9.
        Assert.Equal([7, 9], PhysicsQueries.CastSphere(down, 1f, 100f).Select(hit => Math.Round(hit.Distance, 1)));
        Assert.Single(PhysicsQueries.CastSphere(down with { Origin = Directions.Up * 0.5f }, 1f, 100f, ground));

        var probe = new Bounds(new Vector3(11.3f, 5f, 0f), new Vector3(0.2f));
        Assert.True(PhysicsQueries.OverlapsBox(probe));
        Assert.False(PhysicsQueries.OverlapsBox(probe, ground));
        // Turned by 45°, the box reaches √2 ≈ 1.41 along X and Z. The probe at offset (1.3, 0)
        // hits, but (1.3, 1.3) lies beyond the slanted side, though inside the axis-aligned
        // bounds.
        Assert.False(PhysicsQueries.OverlapsBox(probe with { Center = new Vector3(11.3f, 5f, 1.3f) }));

        var diamond = game.Get<Collider>("Diamond");
        Near.Equal(new Vector3(10f + MathF.Sqrt(2f), 5f, 0f), diamond.ClosestPoint(new Vector3(20f, 5f, 0f)));
        Near.Equal(new Vector3(10f, 5.5f, 0f), diamond.ClosestPoint(new Vector3(10f, 5.5f, 0f)));
    }

    [Fact]
    public void APressedColliderKeepsThePointerUntilItIsLetGo()
    {
        using var game = TestGame.WithScene("""
            objects:
              - { name: Camera, components: [Camera: {}] }
              - { name: Box, position: [0, 0, 10], components: [BoxCollider: {}, ContactRecorder: {}] }
            """);

        // A tap in the screen's corner misses the box and adds no entry; after the press in the
        // middle, dragging to that same corner still reaches the box.
        game.Tap(Vector2.Zero);
        game.Engine.Input.MovePointer(Screen.Size / 2f);
        game.Engine.Input.PressPointer();
        game.Step();
        game.Engine.Input.MovePointer(Vector2.Zero);
        game.Step();
        game.Engine.Input.ReleasePointer();
        game.Step(2);

        Assert.Equal(["press", "drag", "drag"], Seen(game, "Box"));
    }

    private static List<string> Seen(TestGame game, string name) => game.Get<ContactRecorder>(name).Seen;
}

public sealed class ContactRecorder : Component, ITriggerListener, ICollisionListener, IColliderPointerListener
{
    public bool diesOnContact;

    public List<string> Seen { get; } = [];

    public void OnTriggerEntered(Collider other)
    {
        Seen.Add($"enter {other.Name}");
        if (diesOnContact)
            SceneObject.Destroy();
    }

    public void OnTriggerExited(Collider other) => Seen.Add($"exit {other.Name}");

    public void OnCollisionEntered(Collider other) => Seen.Add($"hit {other.Name}");

    public void OnPointerPressed() => Seen.Add("press");

    public void OnPointerDragged() => Seen.Add("drag");
}

public sealed class TestSheet : Mesh
{
    /// <summary>
    /// Both triangles are wound so that the cross product of their edges points up; for the first,
    /// (0, 0, 2) × (2, 0, 2) = (0, 4, 0).
    /// </summary>
    protected override MeshData Generate() =>
        new([new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)], [], [], [], [0, 1, 2, 0, 2, 3]);
}
