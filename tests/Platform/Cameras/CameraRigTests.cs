/*
 * Checks where a camera rig puts the main camera while it follows a tagged object through one of
 * two virtual cameras. The tests change the scene and then step the game, since the camera only
 * reacts when a frame runs. xUnit builds a new instance for each test, so scene changes in one
 * never reach the other.
 */
namespace TurfToss.Tests.Platform.Cameras;

public sealed class CameraRigTests : IDisposable
{
    private readonly TestGame game = TestGame.WithScene("""
        objects:
          - { name: Camera, components: [{ Camera: {} }, { CameraRig: {} }, { ImpulseSource: {} }] }
          - name: Chase
            components:
              - VirtualCamera: { followTag: Hero, followOffset: [0, 5, -10], followWeights: [0.5, 0, 1], damping: [0.2, 0, 0] }
          - name: Above
            active: false
            components: [{ VirtualCamera: { followTag: Hero, followOffset: [0, 15, 0], fieldOfView: 40 } }]
          - { name: Hero, tag: Hero, position: [0, 0, 100] }
        """);

    private Vector3 View => game.Object("Camera").Transform.Position;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TrailsItsTargetButCutsToANewOne()
    {
        game.Step();
        game.Object("Hero").Transform.Position = new Vector3(4f, 3f, 110f);
        game.Step();
        Assert.InRange(View.X, 0.01f, 0.5f);
        game.Advance(3);
        // With X weighted 0.5 the goal is 4 × 0.5 = 2; Y has weight 0 and keeps the offset 5; Z is
        // 110 − 10 = 100.
        Near.Equal(new Vector3(2f, 5f, 100f), View);

        game.Object("Hero").Destroy();
        game.Step(2);
        SceneObject.Create("Next").Tag = "Hero";
        game.Step();
        Near.Equal(new Vector3(0f, 5f, -10f), View);
    }

    [Fact]
    public void GlidesToAnotherViewAndSettlesAfterAShake()
    {
        game.Step();
        game.Object("Chase").SetActive(false);
        game.Object("Above").SetActive(true);
        game.Step(31);
        // Halfway from (0, 5, 90) to (0, 15, 100).
        Near.Equal(new Vector3(0f, 10f, 95f), View);
        Assert.Equal(50f, Camera.Main!.FieldOfView, 0.01f);

        game.Advance(1);
        game.Get<ImpulseSource>("Camera").Fire();
        game.Step();
        Assert.True(View.Y > 15.05f);
        game.Advance(0.3);
        Near.Equal(new Vector3(0f, 15f, 100f), View);
    }
}
