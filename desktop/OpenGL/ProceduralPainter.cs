/*
 * Runs compute kernels and then draws triangles whose count is read from a buffer on the GPU, so
 * the processor need not know it. Dispatch comes before the draws that use its results. Programs
 * are cached by source and variant, with the values sent again at each use. Draw also warms up the
 * programs of upcoming draws.
 */
namespace TurfToss.Desktop.OpenGL;

/// <summary>Runs a picture's kernels, and draws the triangles that they made.</summary>
public sealed class ProceduralPainter(GpuAssets assets)
{
    private readonly Dictionary<(string Source, string Kernel), NamedInputs> kernels = [];
    private readonly Dictionary<(string Source, bool DepthOnly), NamedInputs> materials = [];
    private readonly VertexLayout noVertices = new();
    private readonly Plane[] frustum = new Plane[6];

    public void Dispatch(DrawList list)
    {
        foreach (var (program, kernel, groups) in list.Dispatches)
        {
            // The program's values are sent before each dispatch, as kernels of one program are
            // separate GL programs with their own uniforms.
            KernelOf(program.Source, program.Kernels[kernel]).Use(program.Values);
            Gl.DispatchCompute((uint)groups, 1, 1);
            // Makes the kernel's writes visible to what may follow: another kernel, an indirect
            // draw's arguments, or an upload to the same buffer.
            Gl.MemoryBarrier(MemoryBarrierMask.ShaderStorageBarrierBit | MemoryBarrierMask.CommandBarrierBit
                | MemoryBarrierMask.BufferUpdateBarrierBit);
        }
    }

    public void Draw(DrawList list, Camera camera)
    {
        camera.GetFrustumPlanes(frustum);
        foreach (var draw in list.ProceduralDraws)
        {
            // Shadows-only draws are left to DrawDepth, which in turn skips those with shadows
            // off. It applies neither the layer nor the frustum test, so things out of view still
            // reach the shadow map.
            if (draw.Shadows != ShadowMode.ShadowsOnly && camera.VisibleLayers.Contains(draw.Layer) && draw.Bounds.Meets(frustum))
                Submit(draw, depthOnly: false);
        }
        foreach (var (dispatch, draw) in list.Upcoming)
        {
            // A cached colour variant has already been drawn or rehearsed. Rehearsing caches it,
            // so this happens once for each material source.
            if (!materials.ContainsKey((draw.Material.Source, false)))
                Rehearse(dispatch, draw);
        }
    }

    public void DrawDepth(DrawList list)
    {
        foreach (var draw in list.ProceduralDraws)
        {
            if (draw.Shadows != ShadowMode.Off)
                Submit(draw, depthOnly: true);
        }
    }

    // Drivers finish compiling a program only at its first use, which must not fall in the middle of a run.
    private void Rehearse(in ComputeDispatch dispatch, in ProceduralDraw draw)
    {
        KernelOf(dispatch.Program.Source, dispatch.Program.Kernels[dispatch.Kernel]).Use(dispatch.Program.Values);
        Gl.DispatchCompute(1, 1, 1);
        MaterialOf(draw.Material.Source, depthOnly: false).Use(draw.Material.Values);
        noVertices.Bind();
        Gl.Enable(EnableCap.ScissorTest);
        // An empty scissor box rejects every pixel, so the triangle puts the program to use
        // without showing.
        Gl.Scissor(0, 0, 0, 0);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Gl.Disable(EnableCap.ScissorTest);
    }

    private unsafe void Submit(in ProceduralDraw draw, bool depthOnly)
    {
        MaterialOf(draw.Material.Source, depthOnly).Use(draw.Material.Values);
        noVertices.Bind();
        Gl.Disable(EnableCap.CullFace);
        // Looking the buffer up also uploads pending writes by the game, so the arguments are
        // current. The null below is an offset, and means that they start at byte 0.
        Gl.BindBuffer(BufferTargetARB.DrawIndirectBuffer, assets.Scratch.Of(draw.Arguments).Storage.Handle);
        Gl.DrawArraysIndirect(PrimitiveType.Triangles, null);
    }

    // The shader file declares its thread group with GROUP_SIZE and calls KERNEL from main.
    private NamedInputs KernelOf(string source, ComputeProgram.Kernel kernel)
    {
        if (kernels.TryGetValue((source, kernel.name), out var known))
            return known;
        // Each define becomes a #define line, so the kernel's name and group size are fixed when
        // the program is compiled.
        var program = new ShaderProgram(source, $"KERNEL {kernel.name}", $"GROUP_SIZE {kernel.threadGroupSize}") { IsCompute = true };
        return kernels[(source, kernel.name)] = new NamedInputs(program, assets);
    }

    private NamedInputs MaterialOf(string source, bool depthOnly) => materials.TryGetValue((source, depthOnly), out var known)
        ? known
        : materials[(source, depthOnly)] = new NamedInputs(new ShaderProgram(source, depthOnly ? ["DEPTH_ONLY"] : []), assets);
}
