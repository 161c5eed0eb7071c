using System.Runtime.InteropServices;
using TurfToss.Platform.Timing;

namespace TurfToss.Platform.Physics;

/// <summary>
/// Finds the overlaps that involve a trigger; neither side needs a body. Only colliders that changed since the last
/// step are looked at, over the whole path they took, so nothing slips through however thin or fast.
/// </summary>
internal sealed class TriggerTracker
{
    /// <summary>Whatever goes faster than this has been put somewhere else, and touches nothing on the way.</summary>
    private const float JumpSpeed = 120f;

    /// <summary>Of two things met side by side, the one met more squarely counts as nearer.</summary>
    private const float TieBreak = 0.05f;

    private readonly List<Entry> entries = [];
    private readonly List<ColliderPair> overlapping = [];
    private readonly List<ColliderPair> left = [];
    private readonly List<Arrival> arrivals = [];
    private readonly HashSet<ColliderPair> known = [];

    public void Add(Collider collider) => entries.Add(new Entry { Collider = collider, Revision = -1 });

    public void Remove(Collider collider)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Collider == collider)
                entries.RemoveAt(i);
        }
        for (int i = overlapping.Count - 1; i >= 0; i--)
        {
            if (overlapping[i].A == collider || overlapping[i].B == collider)
                Forget(i);
        }
    }

    public void Step()
    {
        var all = CollectionsMarshal.AsSpan(entries);
        float longestMove = JumpSpeed * (GameTime.FrameDelta + GameTime.PhysicsStep);
        foreach (ref var entry in all)
            entry.Update(longestMove);

        // Arrivals first: a pair that parts in this step is still known, so its own path cannot bring it back.
        int older = overlapping.Count;
        FindArrivals(all);
        FindDepartures(older);

        foreach (var pair in left)
            pair.Report<ITriggerListener>(static (listener, other) => listener.OnTriggerExited(other));
        foreach (var arrival in arrivals)
            arrival.Pair.Report<ITriggerListener>(static (listener, other) => listener.OnTriggerEntered(other));
    }

    private static bool Overlap(Collider a, Collider b, Vector3 movement) => (a, b) switch
    {
        (ConvexCollider convex, _) => b.Overlaps(convex.Shape.SweptBack(movement)),
        (_, ConvexCollider convex) => a.Overlaps(convex.Shape.SweptBack(-movement)),
        _ => false,
    };

    private void FindArrivals(Span<Entry> all)
    {
        arrivals.Clear();
        for (int i = 0; i < all.Length; i++)
        {
            ref var mover = ref all[i];
            for (int j = 0; mover.HasChanged && j < all.Length; j++)
            {
                ref var other = ref all[j];
                if ((mover.IsTrigger || other.IsTrigger) && (j > i || !other.HasChanged) && mover.Path.Overlaps(other.Path))
                    Examine(mover, other);
            }
        }
    }

    private void Examine(in Entry mover, in Entry other)
    {
        var (a, b) = (mover.Collider, other.Collider);
        var pair = new ColliderPair(a, b);
        if (!a.LayersMeet(b) || known.Contains(pair) || a.SceneObject == b.SceneObject || a.Body is { } body && body == b.Body)
            return;
        var movement = mover.Movement - other.Movement;
        if (!Overlap(a, b, movement))
            return;

        known.Add(pair);
        overlapping.Add(pair);

        // Nearest first, so that of two targets on a path the one in front takes the hit.
        var between = Vector3.Abs(a.Bounds.Center - movement - b.Bounds.Center);
        var apart = Vector3.Max(between - a.Bounds.HalfSize - b.Bounds.HalfSize, Vector3.Zero);
        float gap = apart.Length() + between.Length() * TieBreak;
        int place = arrivals.Count;
        while (place > 0 && arrivals[place - 1].Gap > gap)
            place--;
        arrivals.Insert(place, new Arrival(pair, gap));
    }

    private void FindDepartures(int count)
    {
        left.Clear();
        for (int i = count - 1; i >= 0; i--)
        {
            var (a, b) = overlapping[i];
            if ((a.IsTrigger || b.IsTrigger) && a.LayersMeet(b) && Overlap(a, b, Vector3.Zero))
                continue;
            left.Add(overlapping[i]);
            Forget(i);
        }
    }

    private void Forget(int index)
    {
        known.Remove(overlapping[index]);
        overlapping.RemoveAt(index);
    }

    private readonly record struct Arrival(ColliderPair Pair, float Gap);

    private struct Entry
    {
        public Collider Collider;
        public int Revision;
        public bool HasChanged;
        public bool IsTrigger;
        public Vector3 Movement;
        public Bounds Path;
        private Vector3 center;

        public void Update(float longestMove)
        {
            Collider.Refresh();
            bool wasResting = !HasChanged;
            HasChanged = Revision != Collider.Revision;
            if (wasResting && !HasChanged)
                return;

            var bounds = Collider.Bounds;
            Movement = bounds.Center - center;
            if (Revision < 0 || Movement.Length() > longestMove)
                Movement = Vector3.Zero;
            Path = new Bounds(bounds.Center - Movement / 2f, bounds.HalfSize + Vector3.Abs(Movement) / 2f);
            (center, Revision, IsTrigger) = (bounds.Center, Collider.Revision, Collider.IsTrigger);
        }
    }
}
