/// <summary>A box of the field that finds the blades a camera may see: split in x and z, and in y at odd depths.</summary>
public sealed class CullingTreeNode
{
    // Rounding leaves hairline gaps between neighbours, and a flat lawn lies exactly on such a face.
    private const float FaceTolerance = 1e-4f;

    private static readonly Vector2[] Quarters = [new(-1f, -1f), new(1f, 1f), new(-1f, 1f), new(1f, -1f)];

    public Bounds m_bounds;
    public List<CullingTreeNode> children = [];
    public List<int> grassIDHeld = [];

    public CullingTreeNode(Bounds bounds, int depth)
    {
        m_bounds = bounds;
        if (depth <= 0)
            return;

        var half = bounds.HalfSize / 2f;
        if (depth % 2 == 0)
        {
            AddQuarters(half with { Y = bounds.HalfSize.Y }, 0f, depth - 1);
            return;
        }
        AddQuarters(half, -half.Y, depth - 1);
        AddQuarters(half, half.Y, depth - 1);
    }

    /// <summary>Puts the index into the first leaf that contains the point; false if none does.</summary>
    public bool FindLeaf(Vector3 point, int index)
    {
        if (!m_bounds.Overlaps(new Bounds(point, new Vector3(FaceTolerance))))
            return false;

        foreach (var child in children)
        {
            if (child.FindLeaf(point, index))
                return true;
        }
        if (children.Count > 0)
            return false;
        grassIDHeld.Add(index);
        return true;
    }

    /// <summary>Appends the box and the blades of every occupied leaf that meets the frustum.</summary>
    public void RetrieveLeaves(Plane[] frustum, List<Bounds> list, List<int> visibleIDList)
    {
        if (!m_bounds.Meets(frustum))
            return;

        foreach (var child in children)
            child.RetrieveLeaves(frustum, list, visibleIDList);
        if (grassIDHeld.Count == 0)
            return;
        list.Add(m_bounds);
        visibleIDList.AddRange(grassIDHeld);
    }

    public void RetrieveAllLeaves(List<CullingTreeNode> target)
    {
        if (children.Count == 0)
            target.Add(this);
        foreach (var child in children)
            child.RetrieveAllLeaves(target);
    }

    /// <summary>Drops the branches without blades, and says whether this node is empty itself.</summary>
    public bool ClearEmpty()
    {
        children.RemoveAll(child => child.ClearEmpty());
        return grassIDHeld.Count == 0 && children.Count == 0;
    }

    private void AddQuarters(Vector3 halfSize, float height, int depth)
    {
        foreach (var quarter in Quarters)
        {
            var offset = new Vector3(quarter.X * halfSize.X, height, quarter.Y * halfSize.Z);
            children.Add(new CullingTreeNode(new Bounds(m_bounds.Center + offset, halfSize), depth));
        }
    }
}
