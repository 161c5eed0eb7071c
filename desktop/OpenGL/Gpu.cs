namespace TurfToss.Desktop.OpenGL;

/// <summary>The OpenGL functions of the program's one window, and a count of what has been made with them.</summary>
public static class Gpu
{
    public static GL Gl { get; private set; } = null!;

    /// <summary>How many <see cref="GpuResource"/>s are alive. Over a long session it must level off.</summary>
    public static int LiveResources { get; internal set; }

    public static string RendererName => Gl.GetStringS(StringName.Renderer);

    /// <summary>Whether the processor does the drawing, for want of a GPU.</summary>
    public static bool IsSoftware => RendererName.Contains("llvmpipe", StringComparison.Ordinal);

    internal static void Load(Func<string, nint> findFunction) => Gl = GL.GetApi(findFunction);
}
