/*
 * Turns a draw list into batches that point into one shared instance buffer. Gather tests each
 * draw separately for the shadow map and for the camera; see-through copies get their record at
 * once, while the others wait as choices. Batch then sorts the choices and appends their records,
 * so that copies which can join lie side by side. The buffer is uploaded last, and the next Gather
 * replaces both it and the batches.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace TurfToss.Desktop.OpenGL;

/// <summary>Culls a draw list's meshes and sorts them into batches, with one instance record for each copy drawn.</summary>
public sealed class MeshInstances
{
    private readonly List<Instance> instances = [];
    private readonly List<Choice> solid = [];
    private readonly List<Choice> casting = [];

    public GpuBuffer Buffer { get; } = new();

    public List<MeshBatch> Solid { get; } = [];

    public List<MeshBatch> ShadowCasters { get; } = [];

    /// <summary>One copy each, with the point that it is sorted by.</summary>
    public List<(MeshBatch Batch, Vector3 Anchor)> SeeThrough { get; } = [];

    public void Gather(DrawList list, Camera camera, ShadowMap shadows)
    {
        Span<Plane> frustum = stackalloc Plane[6];
        camera.GetFrustumPlanes(frustum);
        instances.Clear();
        SeeThrough.Clear();

        var draws = CollectionsMarshal.AsSpan(list.Meshes);
        for (int i = 0; i < draws.Length; i++)
        {
            ref readonly var draw = ref draws[i];
            if (!camera.VisibleLayers.Contains(draw.Layer))
                continue;

            var bounds = draw.Mesh.Bounds.Transformed(draw.LocalToWorld);
            bool blends = draw.Material.Blends || draw.Tint.A < 1f;
            // Comes before the frustum test, since a thing outside the view can still throw its
            // shadow into it. One that is both seen and casting gets two records, one in each
            // sorted run.
            if (draw.CastsShadow && !blends && shadows.Covers(bounds))
                casting.Add(Choose(draw, i));
            if (!bounds.Meets(frustum) || IsLostInFog(bounds, camera, list.Atmosphere))
                continue;
            if (blends)
                SeeThrough.Add((AddInstance(draw), bounds.Center));
            else
                solid.Add(Choose(draw, i));
        }

        Batch(solid, draws, Solid);
        Batch(casting, draws, ShadowCasters);
        Buffer.Upload<Instance>(CollectionsMarshal.AsSpan(instances));
    }

    // Anything taller would still show, as a silhouette against the sky.
    private static bool IsLostInFog(Bounds bounds, Camera camera, Atmosphere atmosphere)
    {
        const float HazeHeight = 3f;
        var (offset, forward) = (bounds.Center - camera.Transform.Position, camera.Transform.Forward);
        // The depth of the box's nearest corner along the view: a centre 50 ahead with a half size
        // of 2, seen straight on, gives 48. The height below is measured from the camera, not from
        // the ground.
        float nearest = Vector3.Dot(offset, forward) - Vector3.Dot(bounds.HalfSize, Vector3.Abs(forward));
        return nearest > atmosphere.FogEnd && offset.Y + bounds.HalfSize.Y < HazeHeight;
    }

    /// <summary>
    /// The footprint is that of the mesh before its transform, so all copies of a mesh sort
    /// together. Two meshes with the same hash could interleave, which costs extra batches but no
    /// wrong ones, as CanJoin compares references.
    /// </summary>
    private static Choice Choose(in MeshDraw draw, int index) =>
        new(draw.Mesh.Bounds.Size.X * draw.Mesh.Bounds.Size.Z, RuntimeHelpers.GetHashCode(draw.Mesh), index);

    // Colour travels with each copy, so plain materials of different colours still share a batch.
    private static bool CanJoin(in MeshBatch a, in MeshBatch b) =>
        ReferenceEquals(a.Mesh, b.Mesh) && a.IsMirrored == b.IsMirrored && (a.Material == b.Material
            || (a.Material.Picture is null && b.Material.Picture is null && a.Material.Unlit == b.Material.Unlit));

    private void Batch(List<Choice> choices, ReadOnlySpan<MeshDraw> draws, List<MeshBatch> batches)
    {
        batches.Clear();
        choices.Sort();
        foreach (var choice in choices)
        {
            var single = AddInstance(draws[choice.Index]);
            // The new record directly follows the last batch's, so raising the count takes it in:
            // First 4 and Count 2 cover records 4 and 5, and the new one is 6.
            if (batches is [.., var last] && CanJoin(last, single))
                batches[^1] = last with { Count = last.Count + 1 };
            else
                batches.Add(single);
        }
        choices.Clear();
    }

    private MeshBatch AddInstance(in MeshDraw draw)
    {
        var place = draw.LocalToWorld;
        var (x, y, z) = (place.X.AsVector3(), place.Y.AsVector3(), place.Z.AsVector3());
        instances.Add(new Instance(x, y, z, place.Translation, draw.Material.Color * draw.Tint));
        // A negative determinant means that the axes are mirrored, which reverses the triangles'
        // winding. Scaling X by -1 alone gives -1.
        return new MeshBatch(draw.Mesh, draw.Material, Vector3.Dot(Vector3.Cross(x, y), z) < 0f, instances.Count - 1, 1);
    }

    private readonly record struct Instance(Vector3 X, Vector3 Y, Vector3 Z, Vector3 Position, Color Color);

    // Small things stand on large ones. Drawn first, they spare the ground behind them its shading.
    private readonly record struct Choice(float Footprint, int Mesh, int Index) : IComparable<Choice>
    {
        /// <summary>
        /// Ending with the index leaves no ties, so the unstable sort still gives the same order
        /// each time.
        /// </summary>
        public int CompareTo(Choice other) =>
            Footprint != other.Footprint ? Footprint.CompareTo(other.Footprint)
            : Mesh != other.Mesh ? Mesh.CompareTo(other.Mesh)
            : Index.CompareTo(other.Index);
    }
}
