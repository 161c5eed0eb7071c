namespace TurfToss.Platform.Animation;

/// <summary>
/// One object's keys, each written [time, x, y, z] and in order of time. They count from the object's authored
/// placement (added to its position and rotation, multiplying its scale), so one clip suits many objects.
/// </summary>
[Record]
public sealed class AnimationTrack
{
    /// <summary>The descendant's path of names; empty for the controller's own object.</summary>
    [Authored]
    public string Path { get; set; } = "";

    [Authored]
    public Vector4[] Position { get; set; } = [];

    [Authored]
    public Vector4[] Rotation { get; set; } = [];

    [Authored]
    public Vector4[] Scale { get; set; } = [];

    internal Pose Sample(float time) => new(
        Sample(Position, time, Vector3.Zero),
        Rotations.FromEuler(Sample(Rotation, time, Vector3.Zero)),
        Sample(Scale, time, Vector3.One));

    private static Vector3 ValueOf(Vector4 key) => new(key.Y, key.Z, key.W);

    private static Vector3 Slope(Vector4 from, Vector4 to) =>
        to.X > from.X ? (ValueOf(to) - ValueOf(from)) / (to.X - from.X) : Vector3.Zero;

    // Flat at the ends and wherever an axis turns round, so the curve never overshoots a key.
    private static Vector3 SlopeAt(Vector4[] keys, int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return Vector3.Zero;
        var (before, after) = (Slope(keys[index - 1], keys[index]), Slope(keys[index], keys[index + 1]));
        var keepsDirection = Vector3.GreaterThan(before * after, Vector3.Zero);
        return Vector3.ConditionalSelect(keepsDirection, 2f * before * after / (before + after), Vector3.Zero);
    }

    private Vector3 Sample(Vector4[] keys, float time, Vector3 unkeyed)
    {
        if (keys.Length == 0)
            return unkeyed;
        int next = 0;
        while (next < keys.Length && keys[next].X <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return ValueOf(keys[Math.Max(next - 1, 0)]);

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.X - from.X;
        float t = (time - from.X) / span;
        return Vector3.Lerp(ValueOf(from), ValueOf(to), t * t * (3f - 2f * t))
            + span * t * (1f - t) * ((1f - t) * SlopeAt(keys, next - 1) - t * SlopeAt(keys, next));
    }
}
