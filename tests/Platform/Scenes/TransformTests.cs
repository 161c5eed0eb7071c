/*
 * Checks the rotation helpers against known directions, then the parent and child arithmetic of a
 * small scene. Directions are compared through Near.Equal, presumably because rounding makes exact
 * equality too strict.
 */
namespace TurfToss.Tests.Platform.Scenes;

public class TransformTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, 90, 45, 1, 0, 0)]
    [InlineData(30, 90, 0, 0.866f, -0.5f, 0)]
    public void EulerAnglesTurnForwardRollFirstAndHeadingLast(float x, float y, float z, float fx, float fy, float fz)
    {
        var forward = new Vector3(fx, fy, fz);

        // A pitch of 90 turns forward to (0, -1, 0), and a heading of 90 turns it to (1, 0, 0),
        // whatever the roll.
        Near.Equal(forward, Vector3.Transform(Directions.Forward, Rotations.FromEuler(new Vector3(x, y, z))));
        // The factor of 3 shows that the direction need not have unit length.
        Near.Equal(forward, Vector3.Transform(Directions.Forward, Rotations.LookingAlong(forward * 3f)));
    }

    [Theory]
    [InlineData(10, 200, 300)]
    [InlineData(-40, -10, 95)]
    [InlineData(90, 30, 50)]
    [InlineData(-90, 30, 50)]
    public void ARotationSurvivesATripThroughEulerAngles(float x, float y, float z)
    {
        var rotation = Rotations.FromEuler(new Vector3(x, y, z));

        // A quaternion and its negative are the same rotation, hence the absolute value. Angles
        // are not compared, since at a pitch of 90 or -90 several triples describe one rotation.
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(rotation, Rotations.FromEuler(rotation.ToEuler()))), 1e-4f);
    }

    [Fact]
    public void ChildrenFollowTheirParentAndKeepTheirPlaceWhenDetached()
    {
        using var game = TestGame.WithScene("""
            objects:
              - name: Parent
                position: [10, 0, 0]
                rotation: [0, 90, 0]
                scale: 2
                children: [{ name: Child, position: [0, 0, 1], rotation: [90, 0, 0] }]
            """);
        var (parent, child) = (game.Object("Parent").Transform, game.Object("Child").Transform);
        // The local offset of 1 is doubled by the scale and turned onto X by the heading: 10 + 2 =
        // 12.
        Near.Equal(new Vector3(12, 0, 0), child.Position);
        Near.Equal(Directions.Right, child.Up);
        Near.Equal(new Vector3(1, 2, 3), child.ToLocalPoint(child.ToWorldPoint(new Vector3(1, 2, 3))));

        int version = child.Version;
        parent.Position += Directions.Up;
        Assert.NotEqual(version, child.Version);
        // Parenting to its own child would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));

        child.SetParent(null);
        Near.Equal(new Vector3(12, 1, 0), child.LocalPosition);
        Near.Equal(new Vector3(2), child.LocalScale);
        Near.Equal(Directions.Right, child.Up);
    }
}
