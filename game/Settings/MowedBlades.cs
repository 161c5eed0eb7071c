/// <summary>
/// One bit per uploaded blade, set once the blade has left the list. It is worked out from the list itself, so the
/// picture matches however many cuts fell between two drawn frames.
/// </summary>
internal sealed class MowedBlades
{
    private const int BitsPerWord = 32;

    private readonly (Vector3 Root, int Id)[] standing;
    private readonly uint[] bits;
    private int standingCount;

    public MowedBlades(ReadOnlySpan<GrassData> uploaded)
    {
        standingCount = uploaded.Length;
        standing = new (Vector3, int)[standingCount];
        for (int id = 0; id < standingCount; id++)
            standing[id] = (uploaded[id].position, id);

        bits = new uint[standingCount / BitsPerWord + 1];
        Buffer = new ShaderBuffer(bits.Length, sizeof(uint));
        Buffer.Upload<uint>(bits);
    }

    public ShaderBuffer Buffer { get; }

    /// <summary>Marks whatever is missing from the list. Removals keep its order, so one walk finds them all.</summary>
    public void CatchUp(ReadOnlySpan<GrassData> blades)
    {
        if (blades.Length >= standingCount)
            return;

        int kept = 0;
        foreach (var blade in standing.AsSpan(0, standingCount))
        {
            if (kept < blades.Length && blades[kept].position == blade.Root)
                standing[kept++] = blade;
            else
                bits[blade.Id / BitsPerWord] |= 1u << blade.Id % BitsPerWord;
        }
        standingCount = kept;
        Buffer.Upload<uint>(bits);
    }
}
