/*
 * Plays a pattern as a row of timed rumbles. Start takes the pattern and sends its first pulse at
 * once; Update counts down by the frame's length and sends the next pulse when the time is up, at
 * most one per call. Without a device the timing runs on and nothing rumbles.
 */
using TurfToss.Platform.Timing;

namespace TurfToss.Platform.Services;

/// <summary>Vibration, one pattern at a time: a new one replaces whatever is playing.</summary>
public static class Haptics
{
    /// <summary>
    /// Play looks presets up by key, so one without an entry here throws.
    /// </summary>
    private static readonly Dictionary<HapticPreset, HapticPulse[]> presets = new()
    {
        [HapticPreset.Selection] = [new(0.3f, 0.9f, 0.04f)],
        [HapticPreset.SoftImpact] = [new(0.3f, 0.2f, 0.12f)],
        [HapticPreset.MediumImpact] = [new(0.6f, 0.5f, 0.09f)],
        [HapticPreset.Failure] = [new(0.7f, 0.5f, 0.08f), new(0f, 0f, 0.05f), new(1f, 0.2f, 0.2f)],
    };

    private static IHapticDevice? device;
    private static HapticPulse[] pattern = [];
    private static int nextPulse;
    private static double secondsToNext;

    public static void Play(HapticPreset preset) => Start(presets[preset]);

    public static void Play(HapticClip clip) => Start(clip.Pulses);

    public static void PlayConstant(float amplitude, float frequency, float seconds) =>
        Start([new HapticPulse(amplitude, frequency, seconds)]);

    /// <summary>
    /// A pulse of no amplitude replaces the running rumble, and no pulse follows it.
    /// </summary>
    public static void Stop() => PlayConstant(0f, 0f, 0f);

    /// <summary>
    /// The position in the pattern can stay as it is: any index is past the end of an empty
    /// pattern.
    /// </summary>
    internal static void Reset(IHapticDevice? newDevice) => (device, pattern) = (newDevice, []);

    // Real time rather than game time: a pause must not leave a pattern half played.
    internal static void Update()
    {
        secondsToNext -= GameTime.FrameLength;
        if (secondsToNext <= 0)
            PlayNextPulse();
    }

    private static void Start(HapticPulse[] pulses)
    {
        (pattern, nextPulse) = (pulses, 0);
        PlayNextPulse();
    }

    private static void PlayNextPulse()
    {
        if (nextPulse >= pattern.Length)
            return;
        var (amplitude, frequency, seconds) = pattern[nextPulse++];
        secondsToNext = seconds;
        device?.Rumble(Math.Clamp(amplitude, 0f, 1f), Math.Clamp(frequency, 0f, 1f), Math.Max(seconds, 0f));
    }
}
