namespace TurfToss.Desktop.OpenGL;

/// <summary>Draws what a camera sees into a target: shadows, solid things, the sky, then whatever blends.</summary>
public sealed class WorldRenderer(GpuAssets assets)
{
    private const int TrianglesPerHelping = 4000;

    private readonly bool isSoftware = IsSoftware;
    private readonly ViewUniforms view = new();
    private readonly ShadowMap shadows = new();
    private readonly MeshInstances instances = new();
    private readonly MeshPainter meshes = new(assets);
    private readonly ProceduralPainter procedural = new(assets);
    private readonly QuadPainter quads = new(assets, inWorld: true);
    private readonly FullScreenPass sky = new("shaders/sky");
    private readonly List<Layer> layers = [];

    public void DrawSolid(DrawList list, Camera camera, RenderTarget target)
    {
        procedural.Dispatch(list);
        shadows.Aim(camera, list.Atmosphere.SunDirection);
        view.Send(camera, list.Atmosphere, shadows);
        instances.Gather(list, camera, shadows);

        Gl.Enable(EnableCap.DepthTest);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.DepthMask(true);
        Gl.Disable(EnableCap.Blend);
        DrawShadows(list);

        target.Clear(camera.Orthographic ? camera.ClearColor : list.Atmosphere.FogColor);
        DrawMeshes();
        procedural.Draw(list, camera);

        Gl.DepthMask(false);
        if (!camera.Orthographic)
            DrawSky();
    }

    /// <summary>Follows <see cref="DrawSolid"/>, into the bound target, which must have the same depth.</summary>
    public void DrawBlended(QuadList worldQuads, Camera camera)
    {
        var seeThrough = instances.SeeThrough;
        var runs = worldQuads.Runs;

        // Distance over the ground, so that a label in front of an upright panel is nearer at any height on it.
        var forward = camera.Transform.ToWorldDirection(Vector3.UnitZ);
        var away = forward with { Y = forward.Y * 0.001f };
        layers.Clear();
        for (int i = 0; i < seeThrough.Count; i++)
            layers.Add(new Layer(Vector3.Dot(seeThrough[i].Anchor, away), i));
        for (int i = 0; i < runs.Length; i++)
            layers.Add(new Layer(Vector3.Dot(runs[i].Anchor, away), seeThrough.Count + i));
        layers.Sort();

        quads.Upload(worldQuads);
        Gl.Enable(EnableCap.DepthTest);
        Gl.Enable(EnableCap.Blend);
        foreach (var (_, index) in layers)
        {
            if (index < seeThrough.Count)
                meshes.Draw(seeThrough[index].Batch, instances.Buffer);
            else
                quads.Draw(runs[index - seeThrough.Count]);
        }
    }

    /// <summary>Only the solid meshes, each in its own colours.</summary>
    public void DrawFlat(DrawList list, Camera camera, RenderTarget target)
    {
        view.Send(camera, list.Atmosphere, shadows);
        instances.Gather(list, camera, shadows);
        Gl.Enable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.Blend);
        target.Clear(camera.ClearColor);
        foreach (var batch in instances.Solid)
            meshes.Draw(batch, instances.Buffer, withoutLight: true);
    }

    // A software renderer places triangles on this thread and colours them on the others, but only once it is told to
    // get going. Handing them over in helpings lets the two overlap.
    private void DrawMeshes()
    {
        int waiting = 0;
        foreach (var batch in instances.Solid)
        {
            meshes.Draw(batch, instances.Buffer);
            waiting += batch.Count * batch.Mesh.Triangles.Length / 3;
            if (isSoftware && (waiting >= TrianglesPerHelping || batch.First == instances.Solid[^1].First))
            {
                Gl.Flush();
                waiting = 0;
            }
        }
    }

    private void DrawSky()
    {
        Gl.Enable(EnableCap.ClipDistance0);
        sky.Draw();
        Gl.Disable(EnableCap.ClipDistance0);
    }

    private void DrawShadows(DrawList list)
    {
        shadows.Begin();
        foreach (var batch in instances.ShadowCasters)
            meshes.DrawDepth(batch, instances.Buffer);
        procedural.DrawDepth(list);
        shadows.End();
    }

    private readonly record struct Layer(float Distance, int Index) : IComparable<Layer>
    {
        public int CompareTo(Layer other) =>
            Distance != other.Distance ? other.Distance.CompareTo(Distance) : Index.CompareTo(other.Index);
    }
}
