namespace TurfToss.Platform.Core;

public readonly record struct CurveKey(float Time, float Value);

/// <summary>Straight lines between keys, holding the first and last value beyond its ends. It never changes.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return from.Value + (to.Value - from.Value) * (time - from.Time) / (to.Time - from.Time);
        }
        return keys[^1].Value;
    }
}
