namespace TurfToss.Desktop.OpenGL;

/// <summary>The GPU's copies of meshes or pictures: made when first drawn, released when long undrawn.</summary>
public sealed class GpuCopies<TOwner, TCopy>(Func<TOwner, TCopy> create) where TOwner : class where TCopy : IDisposable
{
    private readonly Dictionary<TOwner, Entry> entries = new(ReferenceEqualityComparer.Instance);

    public TCopy Of(TOwner owner)
    {
        if (!entries.TryGetValue(owner, out var entry))
            entries[owner] = entry = new Entry(create(owner));
        entry.WasUsed = true;
        return entry.Copy;
    }

    /// <summary>Releases whatever has not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (owner, entry) in entries)
        {
            if (!entry.WasUsed)
            {
                entry.Copy.Dispose();
                entries.Remove(owner);
            }
            entry.WasUsed = false;
        }
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;

        public bool WasUsed { get; set; }
    }
}
