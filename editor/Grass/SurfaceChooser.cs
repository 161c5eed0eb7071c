using BRASK._Scripts;

namespace TurfToss.Editor;

/// <summary>The meshes and terrains on the tool's paint layers, and the one of them that grass is generated on.</summary>
public sealed class SurfaceChooser(GrassMaker maker)
{
    private const float NeighbourGap = 3f;

    private Renderer? chosen;

    public List<Renderer> All => Stage.FindAll<Renderer>().FindAll(renderer =>
        renderer is Terrain or MeshRenderer { Mesh: not null }
        && maker.toolSettings.paintMask.Contains(renderer.SceneObject.Layer));

    public Renderer? Chosen => chosen.IsAlive() ? chosen : chosen = All.FirstOrDefault();

    public string Description => Chosen is { } surface
        ? $"{surface.Name} ({All.IndexOf(surface) + 1} of {All.Count})"
        : "none on the paint layers";

    /// <summary>The box around a surface and those right beside it, which is what the camera should show.</summary>
    public Bounds BoundsWithNeighbours(Renderer surface)
    {
        var near = surface.Bounds with { HalfSize = surface.Bounds.HalfSize + new Vector3(NeighbourGap) };
        return All.Select(other => other.Bounds)
            .Where(near.Overlaps)
            .Aggregate(surface.Bounds, (all, next) => all.Including(next));
    }

    public void ChooseNext()
    {
        var all = All;
        chosen = all.Count == 0 ? null : all[(all.IndexOf(Chosen!) + 1) % all.Count];
    }

    /// <summary>Chooses the surface that the ray meets, and says whether it met one.</summary>
    public bool ChooseAlong(Ray ray)
    {
        if (!PhysicsQueries.CastRay(ray, out var hit, GrassMaker.BrushReach, maker.toolSettings.paintMask)
            || All.Find(surface => surface.SceneObject == hit.Collider.SceneObject) is not { } met)
            return false;
        chosen = met;
        return true;
    }
}
