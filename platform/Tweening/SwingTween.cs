namespace TurfToss.Platform.Tweening;

/// <summary>
/// A punch or a shake: swings through a list of offsets and ends where it began. Each swing is eased on its own and
/// takes longer than the one before, like something coming to rest.
/// </summary>
internal sealed class SwingTween(EngineObject target, Func<Vector3> get, Action<Vector3> set, Vector3[] offsets, float duration)
    : Tween(target, duration)
{
    private Vector3 rest;

    /// <summary>Room for the offsets at that many swings a second: at least one, besides the last swing home.</summary>
    public static Vector3[] MakeOffsets(int swingsPerSecond, float duration) =>
        new Vector3[Math.Max((int)(swingsPerSecond * duration) - 1, 1)];

    private protected override float Begin()
    {
        rest = get();
        return offsets[0].Length();
    }

    private protected override void Show(float progress)
    {
        // Swing n lasts n beats.
        int swings = offsets.Length + 1;
        float beats = progress * (swings * (swings + 1) / 2);
        int swing = 1;
        for (; swing < swings && beats > swing; swing++)
            beats -= swing;

        var from = swing > 1 ? offsets[swing - 2] : Vector3.Zero;
        var to = swing < swings ? offsets[swing - 1] : Vector3.Zero;
        set(rest + Vector3.Lerp(from, to, Ease.Evaluate(beats / swing)));
    }
}
