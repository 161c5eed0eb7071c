namespace TurfToss.Desktop.Windowing;

/// <summary>
/// Drops the second telling of a click. Some X servers report each click once for every input device that carried it,
/// so that one click arrives as two. No finger lets go and presses again within a few milliseconds, so a press that
/// soon after a release of the same button is that echo, and the release after it goes too.
/// </summary>
public sealed class ClickEchoFilter
{
    public const ulong EchoNanoseconds = 5_000_000;

    private readonly ulong?[] releasedAt = new ulong?[Enum.GetValues<PointerButton>().Length];
    private readonly bool[] echoing = new bool[Enum.GetValues<PointerButton>().Length];

    /// <summary>Whether a press or release, stamped in nanoseconds, is a real one.</summary>
    public bool Passes(PointerButton button, bool isDown, ulong timestamp)
    {
        int index = (int)button;
        if (isDown)
        {
            echoing[index] = releasedAt[index] is { } released && timestamp - released < EchoNanoseconds;
            return !echoing[index];
        }

        releasedAt[index] = timestamp;
        bool passes = !echoing[index];
        echoing[index] = false;
        return passes;
    }
}
