/*
 * Drives an AnimationController through a three-state graph written in YAML and checks its time,
 * pose and events. xUnit builds the class anew for each test, so no state carries over between
 * them. SetTrigger names the state to enter, game.Advance runs whole frames, and the recorder on
 * the same object keeps the event texts in order.
 */
namespace TurfToss.Tests.Platform.Animation;

public sealed class AnimationTests : IDisposable
{
    private readonly TestGame game = TestGame.WithScene("""
        objects:
          - name: Puppet
            components:
              - EventRecorder: {}
              - AnimationController:
                  graph:
                    states:
                      - { name: Idle, clip: { loops: true } }
                      - name: Wave
                        speedParameter: Pace
                        clip:
                          loops: true
                          tracks: [{ path: Arm, position: [[0, 0, 0, 0], [0.5, 0, 2, 0], [1, 0, 0, 0]] }]
                          events: [{ time: 0, text: low }, { time: 0.5, text: high }]
                      - { name: Flinch, next: Wave, clip: { length: 0.5 } }
            children: [{ name: Arm, position: [1, 1, 0] }]
        """);

    private AnimationController Controller => game.Get<AnimationController>("Puppet");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALoopCountsOnAtItsSpeedAndIgnoresItsOwnTrigger()
    {
        Controller.SetFloat(AnimationController.Hash("Pace"), 2f);
        Controller.SetTrigger("Wave");
        game.Advance(0.4);
        Controller.SetTrigger("Wave");
        game.Advance(0.5);

        // At pace 2, 0.9 s makes 1.8 rounds of the 1 s clip; a restart by the second trigger would
        // leave 1.0. The events fall at 0, 0.5, 1 and 1.5 rounds.
        Assert.Equal(1.8f, Controller.NormalizedTime, 0.001f);
        Assert.Equal(["low", "high", "low", "high"], game.Get<EventRecorder>("Puppet").Heard);
    }

    [Fact]
    public void KeysCountFromTheAuthoredPoseAndLeaveOtherChannelsAlone()
    {
        var arm = game.Object("Arm").Transform;
        arm.LocalScale = new Vector3(3f);
        Controller.SetTrigger("Wave");
        game.Advance(0.5);
        // The key's offset of 2 is added to the authored Y of 1.
        Near.Equal(new Vector3(1f, 3f, 0f), arm.LocalPosition);

        Controller.SetTrigger("Idle");
        game.Step();
        // One frame after the switch the arm is still near its peak, because the pose blends over
        // instead of snapping.
        Assert.InRange(arm.LocalPosition.Y, 2.5f, 2.99f);
        game.Advance(0.2);
        Assert.Equal((new Vector3(1f, 1f, 0f), new Vector3(3f)), (arm.LocalPosition, arm.LocalScale));
    }

    [Fact]
    public void ASinglePlayHandsOverToItsNextState()
    {
        Controller.SetTrigger("Flinch");
        game.Advance(0.45);
        Assert.False(Controller.IsLooping);
        game.Advance(0.1);
        // Flinch ends at 0.5 s, so at 0.55 s Wave has passed its event at 0 but not the one at
        // 0.5.
        Assert.Equal(["low"], game.Get<EventRecorder>("Puppet").Heard);
    }

    public sealed class EventRecorder : Component, IAnimationEventListener
    {
        public List<string> Heard { get; } = [];

        public void OnAnimationEvent(string text) => Heard.Add(text);
    }
}
