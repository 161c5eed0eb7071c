/*
 * Keeps items in slots in the order added, with a dictionary from each item to its slot. Removal
 * only empties a slot, so open walks keep their position. Adding or starting a walk closes the
 * gaps, but only while no walk is open.
 */
namespace TurfToss.Platform.Core;

/// <summary>
/// An ordered set that may change while it is walked: a removed item is not visited, an added one waits for the next
/// walk. Adding, removing and walking allocate nothing once it has grown.
/// </summary>
public sealed class LiveList<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Walks begun and not yet disposed; while above zero, slots must not move.
    /// </summary>
    private int walks;

    public int Count => places.Count;

    public void Add(T item)
    {
        CloseGaps();
        if (places.TryAdd(item, slots.Count))
            slots.Add(item);
    }

    public void Remove(T item)
    {
        if (places.Remove(item, out int place))
            slots[place] = null;
    }

    public void Clear()
    {
        places.Clear();
        slots.Clear();
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        return new Walk(this);
    }

    private void CloseGaps()
    {
        // Waits until more than half the slots are empty: 10 slots with 5 items stay, with 4 they
        // are packed.
        if (walks > 0 || slots.Count <= places.Count * 2)
            return;

        int kept = 0;
        for (int i = 0; i < slots.Count; i++)
        {
            if (slots[i] is not { } item)
                continue;
            places[item] = kept;
            slots[kept++] = item;
        }
        slots.RemoveRange(kept, slots.Count - kept);
    }

    public struct Walk : IDisposable
    {
        private readonly LiveList<T> list;
        private readonly int end;
        private int next;

        internal Walk(LiveList<T> list)
        {
            this.list = list;
            // Fixed here, so items appended during the walk lie beyond its end.
            end = list.slots.Count;
            list.walks++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            // The second test is for Clear, which can shorten the list in mid-walk.
            while (next < end && next < list.slots.Count)
            {
                if (list.slots[next++] is not { } item)
                    continue;
                Current = item;
                return true;
            }
            return false;
        }

        /// <summary>
        /// Must run once per walk, as foreach does; a walk left open would stop gaps from ever
        /// closing.
        /// </summary>
        public readonly void Dispose() => list.walks--;
    }
}
