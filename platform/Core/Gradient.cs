/*
 * Sorts the keys by time once, then blends linearly between the two around the time asked for.
 */
namespace TurfToss.Platform.Core;

public readonly record struct GradientKey(float Time, Color Color);

/// <summary>Colour and opacity blended between keys; white without any. It never changes.</summary>
public sealed class Gradient(params IEnumerable<GradientKey> keys)
{
    private readonly GradientKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<GradientKey> Keys => keys;

    public Color Evaluate(float time)
    {
        if (keys.Length == 0)
            return Color.White;

        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        // Beyond either end both indices land on one key, whose colour is returned without
        // dividing by zero: with two keys, next = 2 gives keys[1] twice.
        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[Math.Min(next, keys.Length - 1)]);
        return from == to ? from.Color : Color.Lerp(from.Color, to.Color, (time - from.Time) / (to.Time - from.Time));
    }
}
