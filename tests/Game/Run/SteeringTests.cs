/*
 * Drives a Swerve component through a simulated press, slide and release, and checks where the rig
 * settles. Each case puts its mode text straight into the scene, so the same steps cover sideways
 * movement and turning.
 */
namespace TurfToss.Tests.Game.Run;

public class SteeringTests
{
    /// <summary>
    /// With both settings a slide of 100 moves the rig 1 unit, and -1000 stops at -2.5; with
    /// turning, -400 stops at -35 degrees.
    /// </summary>
    [Theory]
    [InlineData("rotationIsEnabled: false, setLastMousePosition: true", 100f, 1f, 0f)]
    [InlineData("rotationIsEnabled: false, setLastMousePosition: true", -1000f, -2.5f, 0f)]
    [InlineData("rotationIsEnabled: false", 10f, 2.5f, 0f)]
    [InlineData("setLastMousePosition: true", 100f, 0f, 10f)]
    [InlineData("setLastMousePosition: true", -400f, 0f, -35f)]
    public void AHeldSlideSettlesWhereTheModeSays(string mode, float slide, float x, float heading)
    {
        using var game = TestGame.WithScene($"objects: [{{ name: Rig, components: [{{ Swerve: {{ {mode} }} }}] }}]");
        var rig = game.Object("Rig").Transform;

        // The finger is down before steering wakes, as it is when a press starts the run.
        game.Engine.Input.MovePointer(new Vector2(500f, 500f));
        game.Engine.Input.PressPointer();
        game.Step(2);
        rig.Get<Swerve>()!.IsSwerveEnabled = true;
        game.Engine.Input.MovePointer(new Vector2(500f + slide, 500f));
        game.Advance(seconds: 3);

        Assert.Equal(x, rig.Position.X, 0.01f);
        // ShortestTurn keeps a heading of -35 from being read as 325.
        Assert.Equal(heading, Rotations.ShortestTurn(0f, rig.EulerAngles.Y), 0.01f);
        game.Engine.Input.ReleasePointer();
        game.Advance(seconds: 3);
        Assert.Equal(0f, Rotations.ShortestTurn(0f, rig.EulerAngles.Y), 0.01f);
    }
}
