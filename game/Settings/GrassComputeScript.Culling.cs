// Which blades the camera can see: a tree of boxes over their roots, walked again whenever the camera moves.
public sealed partial class GrassComputeScript
{
    private const float SameRotation = 0.999999f;
    private const float SamePositionSquared = 1e-10f;

    private CullingTreeNode? cullingTree;
    private readonly List<Bounds> BoundsListVis = [];
    private readonly Plane[] cameraFrustumPlanes = new Plane[6];
    private float cameraOriginalFarPlane;
    private readonly List<int> empty = [];
    private Vector3 m_cachedCamPos;
    private Quaternion m_cachedCamRot;

    private void SetupQuadTree(bool full)
    {
        // Enabling builds a tree but leaves fast mode on, in which no culling will fill the list.
        GrassFastList(m_fastMode ? grassData.Count : 0);
        m_VisibleIDBuffer.Upload(grassVisibleIDList);
        if (!full)
            return;

        cullingTree = new CullingTreeNode(bounds, currentPresets.cullingTreeDepth);
        for (int i = 0; i < grassData.Count; i++)
            cullingTree.FindLeaf(grassData[i].position, i);
        cullingTree.ClearEmpty();
    }

    private void GrassFastList(int count)
    {
        grassVisibleIDList.Clear();
        grassVisibleIDList.AddRange(Enumerable.Range(0, count));
    }

    private void PopulateEmptyList(int count)
    {
        empty.Clear();
        empty.AddRange(Enumerable.Repeat(-1, count));
    }

    private void GetFrustumData()
    {
        if (m_MainCamera is not { } camera)
            return;
        var (position, rotation) = (camera.Transform.Position, camera.Transform.Rotation);
        if (Stage.IsPlaying
            && Quaternion.Dot(m_cachedCamRot, rotation) > SameRotation
            && Vector3.DistanceSquared(m_cachedCamPos, position) < SamePositionSquared)
            return;

        cameraOriginalFarPlane = camera.Far;
        camera.Far = currentPresets.maxDrawDistance;
        camera.GetFrustumPlanes(cameraFrustumPlanes);
        camera.Far = cameraOriginalFarPlane;

        // The tree knows only roots; a blade rooted just out of view can still reach into it.
        foreach (ref var plane in cameraFrustumPlanes.AsSpan())
            plane.D += currentPresets.MaxHeight;

        if (!m_fastMode)
        {
            BoundsListVis.Clear();
            grassVisibleIDList.Clear();
            cullingTree!.RetrieveLeaves(cameraFrustumPlanes, BoundsListVis, grassVisibleIDList);
            m_VisibleIDBuffer.Upload(empty);
            m_VisibleIDBuffer.Upload(grassVisibleIDList);
        }
        (m_cachedCamPos, m_cachedCamRot) = (position, rotation);
    }
}
