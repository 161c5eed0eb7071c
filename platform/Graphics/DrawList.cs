namespace TurfToss.Platform.Graphics;

/// <summary>Everything that one picture shows, as data for the back end. It is refilled for every drawn frame.</summary>
public sealed class DrawList
{
    /// <summary>The view of the world; without one only the screen quads are shown.</summary>
    public Camera? Camera { get; internal set; }

    public Atmosphere Atmosphere { get; internal set; } = Atmosphere.Default;

    public List<MeshDraw> Meshes { get; } = [];

    /// <summary>Kernels that run before anything is drawn.</summary>
    public List<ComputeDispatch> Dispatches { get; } = [];

    public List<ProceduralDraw> ProceduralDraws { get; } = [];

    /// <summary>Work with nothing to show yet, whose programs the back end can compile before they are needed.</summary>
    public List<(ComputeDispatch Dispatch, ProceduralDraw Draw)> Upcoming { get; } = [];

    /// <summary>
    /// Unlit, two-sided quads in the world, for labels and particles. Solid things hide them; their groups are blended
    /// from far to near together with the see-through meshes.
    /// </summary>
    public QuadList WorldQuads { get; } = new();

    /// <summary>Quads on the logical screen, drawn last and in the order added.</summary>
    public QuadList ScreenQuads { get; } = new();

    internal void Clear()
    {
        Atmosphere = Atmosphere.Default;
        Meshes.Clear();
        Dispatches.Clear();
        ProceduralDraws.Clear();
        Upcoming.Clear();
        WorldQuads.Clear();
        ScreenQuads.Clear();
    }
}
