/*
 * Drives a cart for one second under settings written as scene text, then compares its place and
 * heading with the row's expected numbers.
 */
namespace TurfToss.Tests.Game.Run;

public class MoverTests
{
    /// <summary>
    /// A direction counts by its heading, not its length: 0.001 still gives full speed, while
    /// 0.000001 is taken as zero. Sideways travel stops at 4, so speed 6 at heading 90 ends at 4
    /// and a cart starting at 10 is pulled in to 4. Without a target it stays at 10.
    /// </summary>
    [Theory]
    [InlineData("target: ., speed: 3, rotationSpeed: 0", 0f, 0f, 0f, 3f, 0f)]
    [InlineData("target: ., direction: [0, 0, 0.001], speed: 2, rotationSpeed: 0", 0f, 0f, 0f, 2f, 0f)]
    [InlineData("target: ., direction: [0, 0, 0.000001], speed: 2, rotationSpeed: 0", 0f, 0f, 0f, 0f, 0f)]
    [InlineData("target: ., direction: [0, 0, 0]", 10f, 0f, 4f, 0f, 10f)]
    [InlineData("target: ., movementSpace: Local, speed: 6, rotationSpeed: 0", 0f, 90f, 4f, 0f, 90f)]
    [InlineData("target: ., movementSpace: Local, speed: 2, rotationSpeed: 0", 0f, -90f, -2f, 0f, -90f)]
    [InlineData("speed: 2, rotationSpeed: 0", 10f, 0f, 10f, 0f, 0f)]
    public void ASecondOfDrivingEndsWhereTheSettingsSay(
        string settings, float startX, float startHeading, float x, float z, float heading)
    {
        using var game = TestGame.WithScene($$"""
            objects:
              - name: Cart
                position: [{{startX}}, 0, 0]
                rotation: [0, {{startHeading}}, 0]
                components: [{ Mover: { {{settings}} } }]
            """);
        var cart = game.Object("Cart").Transform;

        game.Advance(seconds: 1);

        Near.Equal(new Vector3(x, 0f, z), cart.Position, 0.05f);
        // The heading is compared as a signed turn from zero, so that -90 matches however the
        // angle is stored.
        Assert.Equal(heading, Rotations.ShortestTurn(0f, cart.EulerAngles.Y), 0.5f);
    }
}
