/*
 * Drives a number from one value to another over time by handing each step to a callback. Value
 * runs RunAnimation as a routine on the given component and keeps its handle in a shared
 * dictionary under that component.
 */
namespace Ferrolin.FakeLeaderboard.Src.Tween;

/// <summary>The leaderboard's own linear value tween. Starting one stops the one its component was running.</summary>
public static class TwAnimation
{
    private static readonly Dictionary<Component, Routine> Routines = [];

    public static void Value(
        Component component, float from, float to, Action<float> updateValue, float duration, float delay,
        Action? onComplete = null)
    {
        Routines.GetValueOrDefault(component)?.Stop();
        Routines[component] = component.StartRoutine(RunAnimation(from, to, updateValue, duration, delay, () =>
        {
            onComplete?.Invoke();
            Routines.Remove(component);
        }));
    }

    public static IEnumerator<Wait> RunAnimation(
        float from, float to, Action<float> updateValue, float duration, float delay, Action? onComplete)
    {
        yield return Wait.Seconds(delay);
        for (float elapsed = 0f; elapsed < duration; elapsed += GameTime.FrameDelta)
        {
            // From 10 to 20 over 2 seconds, 0.5 seconds in gives 10 + 10 * 0.25 = 12.5.
            updateValue(from + (to - from) * Easing.LinearEaseInOut(elapsed, 0f, 1f, duration));
            yield return Wait.NextFrame;
        }
        // The loop stops short of the end, so the exact target is set here; a duration of zero
        // comes straight here without dividing by it.
        updateValue(to);
        onComplete?.Invoke();
    }
}
