/*
 * Plays a three-pulse clip on a game whose haptic device is the test class itself, so that each
 * amplitude sent can be compared in order.
 */
namespace TurfToss.Tests.Platform.Services;

public class HapticsTests : IHapticDevice
{
    private readonly List<float> amplitudes = [];

    void IHapticDevice.Rumble(float amplitude, float frequency, float seconds) => amplitudes.Add(amplitude);

    [Fact]
    public void AClipPlaysPulseByPulseUntilStopped()
    {
        using var game = new TestGame(options => options with { Haptics = this }, ("buzz.yaml", """
            type: HapticClip
            pulses: [{ amplitude: 0.2, seconds: 0.1 }, { amplitude: 0.6, seconds: 0.1 }, { amplitude: 1, seconds: 0.1 }]
            """));

        Haptics.Play(ContentLibrary.Load<HapticClip>("buzz"));
        // At 0.15 seconds the second pulse, from 0.1 to 0.2, is running. Stopping adds the 0, and
        // the third never comes.
        game.Advance(0.15);
        Haptics.Stop();
        game.Advance(1);

        Assert.Equal([0.2f, 0.6f, 0f], amplitudes);
    }
}
