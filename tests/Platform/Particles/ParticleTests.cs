/*
 * Plays a short effect from an object that starts inactive and reads the quads drawn for the
 * camera. The effect must play only once although the object is both activated and told to play,
 * and must deactivate its object when over.
 */
namespace TurfToss.Tests.Platform.Particles;

public sealed class ParticleTests : IDisposable
{
    private readonly TestGame game = TestGame.WithScene("""
        objects:
          - { name: Camera, position: [0, 0, -10], components: [{ Camera: {} }] }
          - name: Puff
            active: false
            components:
              - ParticleRenderer: { material: { color: "#ff0000" } }
              - ParticleSystem:
                  deactivatesWhenFinished: true
                  effect:
                    emitters: [{ count: 4, duration: 1, life: 1, direction: [1, 0, 0], spread: 0, speed: 4, gravity: 8 }]
        """);

    public void Dispose() => game.Dispose();

    [Fact]
    public void APooledEffectPlaysOnceWhereItWasPutAndThenPutsItselfAway()
    {
        var puff = game.Get<ParticleSystem>("Puff");
        int plays = 0;
        puff.OnPlay.AddListener(() => plays++);

        puff.SceneObject.SetActive(true);
        puff.Transform.Position = new Vector3(0f, 5f, 0f);
        puff.Play();
        game.Advance(0.6);

        var corners = Drawing.Collect(Camera.Main).WorldQuads.Vertices.ToArray();
        // Three of the four particles, spread over 1 second, exist after 0.6. The first has moved
        // 4 × 0.6 = 2.4 along X and fallen 8 × 0.6² / 2 = 1.44; opposite corners average to its
        // quad's centre.
        Assert.Equal((1, 3), (plays, corners.Length / 4));
        Near.Equal(new Vector3(2.4f, 5f - 1.44f, 0f), (corners[0].Position + corners[2].Position) / 2f, 0.02f);
        Assert.Equal(new Color(1f, 0f, 0f).Pack(), corners[0].Color);

        game.Advance(1.5);
        Assert.False(puff.SceneObject.IsActive);
    }
}
