/*
 * Pins the order of work within one frame by letting each part write a log line and comparing the
 * whole trace. The test class is itself the graphics device, so drawing is logged too. An object
 * that starts inactive carries the probe, collider, listener and animation; waking it just before
 * the traced step makes its start, contact and first animation event fall into that one frame.
 */
namespace TurfToss.Tests.Platform;

public sealed class FrameOrderTests : IGraphicsDevice
{
    private const string Scene = """
        objects:
          - { name: Camera, components: [Camera, CameraRig] }
          - { name: View, components: [VirtualCamera: { followTarget: /A }] }
          - { name: Zone, components: [BoxCollider: { isTrigger: true }] }
          - name: A
            active: false
            components:
              - Probe
              - SphereCollider
              - Announcer
              - AnimationController: { clip: { events: [{ time: 0, text: animation }] } }
        """;

    void IGraphicsDevice.Draw(DrawList list) => Log.Info($"drawing-from-{list.Camera!.Transform.Position.X}");

    [Fact]
    public void OneFrameRunsItsPartsInTheOrderThatTheGameReliesOn()
    {
        using var game = TestGame.WithScene(options => options with { Graphics = this }, Scene);
        var probe = game.Get<Probe>("A");
        game.Step();

        probe.SceneObject.SetActive(true);
        probe.Reaction = React;
        probe.StartRoutine(Steps());
        probe.Transform.TweenScale(Vector3.One, 0f).WhenDone(() => Log.Info("tween"));
        // Destruction is requested as soon as this tween ends, yet Disabled and Destroyed close
        // the trace, after drawing and the end-of-frame routine.
        probe.Transform.TweenY(0f, 0f).WhenDone(probe.SceneObject.Destroy);
        game.Engine.Input.PressPointer();

        Assert.Equal(
            "A.Started pressed A.Step contact A.Frame routine tween animation A.Late drawing-from-7 end-of-frame "
            + "A.Disabled A.Destroyed",
            Probe.Trace(() => game.Step(), everyFrame: true));

        void React(string hook)
        {
            if (hook == "Started" && Pointer.WentDown)
                Log.Info("pressed");
            // Moving this late shows that the camera follows after the Late hook: the frame is
            // drawn from X = 7, not 0.
            if (hook == "Late")
                probe.Transform.Position = Directions.Right * 7f;
        }

        static IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            Log.Info("routine");
            yield return Wait.EndOfFrame;
            Log.Info("end-of-frame");
        }
    }

    public sealed class Announcer : Component, ITriggerListener, IAnimationEventListener
    {
        public void OnTriggerEntered(Collider other) => Log.Info("contact");

        public void OnAnimationEvent(string text) => Log.Info(text);
    }
}
