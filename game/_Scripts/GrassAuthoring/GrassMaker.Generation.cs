/*
 * Scatters blades over a mesh or a terrain, filters the samples by blockers and slope, appends the
 * survivors to grassData and rebuilds the renderer. A rejected sample is not drawn again, so the
 * requested amount is an upper limit. The mesh path first fills sizes, cumulativeSizes and total,
 * from which MyJob picks triangles by area, and empties them at the end; the terrain path draws
 * over the ground plan and lets the painted layers decide. Only mesh blades also enter
 * localGrassData, the list that thinning works from.
 */
using System.Globalization;

namespace BRASK._Scripts;

// Filling a whole mesh or terrain with blades, and thinning or clearing them again.
public sealed partial class GrassMaker
{
    private const decimal ThinnedOneIn = 10m;

    private static readonly Vector3 ClearanceAroundBlade = new(0.2f);

    /// <summary>Grows grass on the object's mesh or terrain. An object with neither is left alone.</summary>
    public void GeneratePositions(SceneObject selection)
    {
        // An object with both grows grass on its mesh only.
        if (selection.Get<MeshRenderer>()?.Mesh is { } mesh)
            GenerateOnMesh(mesh.Data, selection);
        else if (selection.Get<Terrain>() is { } terrain)
            GenerateOnTerrain(terrain);
    }

    /// <summary>Removes the last tenth of the blades generated on meshes, whichever object is selected.</summary>
    public void RemovePositions(SceneObject? selection)
    {
        InitializeGrassObject();
        if (grassData is not { Count: > 0 })
        {
            Log.Warning("No grass data to remove.", this);
            return;
        }

        // Blades are known by where they stand: brushes and floods change their looks and their places in the list.
        var standing = grassData.Select(blade => blade.position).ToHashSet();
        // Generated blades that have since been mown or brushed away must go first, or they would
        // count towards the tenth and use up part of it.
        localGrassData.RemoveAll(blade => !standing.Contains(blade.position));

        int count = localGrassData.Count;
        Log.Info($"Total Grass Count: {count}");
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Attempting to remove {count / ThinnedOneIn} grass points."));

        // Rounds up, so 21 blades lose 3 and a single one still loses 1.
        int share = (int)Math.Ceiling(count / ThinnedOneIn);
        var doomed = localGrassData.TakeLast(share).Select(blade => blade.position).ToHashSet();
        localGrassData.RemoveRange(count - share, share);
        // Remove succeeds once per position, so at most one blade goes for each doomed place, even
        // where several share it.
        int removed = grassData.RemoveAll(blade => doomed.Remove(blade.position));
        Log.Info($"{removed} grass points removed.");
        RebuildMesh();
    }

    /// <summary>Removes every blade.</summary>
    public void RemovePositions()
    {
        if (grassData is null)
        {
            Log.Warning("Grass data is not initialized.", this);
            return;
        }
        grassData.Clear();
        RebuildMesh();
    }

    public void CalcAreas(MeshData mesh)
    {
        sizes = GetTriSizes(mesh.Triangles, mesh.Positions);
        (cumulativeSizes, total) = (new float[sizes.Length], new float[1]);
        // Areas 1, 3 and 2 give running sums 1, 4 and 6; a draw of 4.5 then falls to the third
        // triangle, the first whose sum reaches it.
        for (int i = 0; i < sizes.Length; i++)
            cumulativeSizes[i] = total[0] += sizes[i];
    }

    public float[] GetTriSizes(int[] tris, Vector3[] verts)
    {
        float[] areas = new float[tris.Length / 3];
        for (int i = 0; i < areas.Length; i++)
        {
            var (a, b, c) = (verts[tris[3 * i]], verts[tris[3 * i + 1]], verts[tris[3 * i + 2]]);
            areas[i] = Vector3.Cross(b - a, c - a).Length() / 2f;
        }
        return areas;
    }

    /// <summary>Draws a place on the terrain; <paramref name="maps"/> gets its one splat cell, as [0, 0, layer].</summary>
    public void GetRandomPointOnTerrain(
        Matrix4x4 localToWorld, ref float[,,] maps, Terrain terrain, Vector3 size, ref Vector3 point, ref Vector3 normal)
    {
        var data = terrain.Data;
        var local = new Vector3(GameRandom.Between(0f, size.X), 0f, GameRandom.Between(0f, size.Z));
        var normalized = new Vector2(local.X / size.X, local.Z / size.Z);

        Span<float> weights = stackalloc float[data.Layers.Count];
        data.GetSplatWeights(NearestCell(normalized.X), NearestCell(normalized.Y), weights);
        if (maps.Length != weights.Length)
            maps = new float[1, 1, weights.Length];
        for (int layer = 0; layer < weights.Length; layer++)
            maps[0, 0, layer] = weights[layer];

        normal = data.NormalAt(normalized);
        point = Vector3.Transform(local, localToWorld);
        // The transform settles X and Z; its Y is replaced by the ground's height there, since the
        // local point was drawn at height 0.
        point.Y = terrain.HeightUnder(point) + terrain.Transform.Position.Y;

        // The last half cell rounds to one past the edge of the map.
        int NearestCell(float along) => Math.Min((int)MathF.Round(along * data.SplatResolution), data.SplatResolution - 1);
    }

    private void GenerateOnMesh(MeshData mesh, SceneObject owner)
    {
        if (mesh.Normals.Length < mesh.Positions.Length)
        {
            Log.Error($"Cannot generate grass on '{owner.Name}': its mesh has no normals.", owner);
            return;
        }

        CalcAreas(mesh);
        var job = NewJob(mesh);
        var (localToWorld, rotation) = (owner.Transform.LocalToWorld, owner.Transform.Rotation);
        for (int i = 0; i < toolSettings.grassAmountToGenerate; i++)
        {
            job.Execute();
            // Zero marks a sample that the job refused, for example on a masked vertex colour; its
            // other results may then be left over from an earlier draw.
            if (job.Point[0] == Vector3.Zero)
                continue;

            var position = Vector3.Transform(job.Point[0], localToWorld);
            // Only the rotation is applied, so the owner's scale does not stretch the normal
            // before the slope test.
            var normal = Vector3.Transform(job.Normals[0], rotation);
            if (IsBlocked(position) || !IsFlatEnough(normal))
                continue;
            grassData.Add(NewBlade(position, normal, NewBladeSize * job.LengthWidth[0]));
            localGrassData.Add(grassData[^1]);
        }
        (sizes, cumulativeSizes, total) = ([], [], []);
        RebuildMesh();
    }

    /// <summary>
    /// One-element arrays carry the results out, because Execute is readonly and cannot assign the
    /// struct's fields. A mesh without colours gets black, which reads 0 in each channel, so
    /// nothing is masked and blades keep their full size.
    /// </summary>
    private MyJob NewJob(MeshData mesh) => new()
    {
        Sizes = sizes,
        Total = total,
        CumulativeSizes = cumulativeSizes,
        MeshColors = mesh.Colors.Length > 0 ? mesh.Colors : Array.ConvertAll(mesh.Positions, _ => Color.Black),
        MeshVertices = Array.ConvertAll(mesh.Positions, position => new Vector4(position, 0f)),
        MeshNormals = mesh.Normals,
        MeshTriangles = mesh.Triangles,
        Point = new Vector3[1],
        LengthWidth = new float[1],
        Normals = new Vector3[1],
        VertexColorSettings = toolSettings.VertexColorSettings,
        VertexFade = toolSettings.VertexFade,
    };

    private void GenerateOnTerrain(Terrain terrain)
    {
        int layers = terrain.Data.Layers.Count;
        int entries = Math.Min(toolSettings.layerBlocking?.Length ?? 0, toolSettings.layerFading?.Length ?? 0);
        // HeightShare indexes both tables by layer, so the shorter one must cover the terrain; a
        // missing table counts as 0 entries.
        if (entries < layers)
        {
            Log.Error(
                $"Cannot generate grass on '{terrain.Name}': it has {layers} layers, "
                + $"but the tool's layer tables have {entries} entries.",
                terrain);
            return;
        }

        var size = terrain.Data.Size;
        float volume = size.X * size.Y * size.Z;
        // Volume, height included, caps the count: 10 by 2 by 10 at density 0.5 allows 100 samples
        // even if 1000 are asked for.
        float samples = Math.Min(toolSettings.grassAmountToGenerate, MathF.Floor(volume * toolSettings.generationDensity));
        var (maps, point, normal) = (new float[1, 1, layers], Vector3.Zero, Vector3.Zero);
        for (int i = 0; i < samples; i++)
        {
            GetRandomPointOnTerrain(terrain.Transform.LocalToWorld, ref maps, terrain, size, ref point, ref normal);
            if (!IsBlocked(point) && HeightShare(maps) is { } share && IsFlatEnough(normal))
                grassData.Add(NewBlade(point, normal, NewBladeSize * new Vector2(1f, share)));
        }
        RebuildMesh();
    }

    // How tall the painted layers let grass grow, or null where one of them forbids it.
    private float? HeightShare(float[,,] maps)
    {
        float share = 0f;
        for (int layer = 0; layer < maps.Length; layer++)
        {
            // A weight equal to the limit still passes; with a limit of 0.5, a weight of 0.6 stops
            // the blade whatever the other layers hold.
            if (maps[0, 0, layer] > toolSettings.layerBlocking[layer])
                return null;
            // Weights 0.6 and 0.3 on fading layers and 0.1 on another give a share of 0.9.
            if (toolSettings.layerFading[layer])
                share += maps[0, 0, layer];
        }
        return Math.Clamp(share, 0f, 1f);
    }

    private bool IsBlocked(Vector3 position) =>
        PhysicsQueries.OverlapsBox(new Bounds(position, ClearanceAroundBlade), toolSettings.paintBlockMask);
}
