namespace TurfToss.Desktop.OpenGL;

/// <summary>The OpenGL functions of the program's one window, and a count of what has been made with them.</summary>
public static class Gpu
{
    public static GL Gl { get; private set; } = null!;

    /// <summary>How many <see cref="GpuResource"/>s are alive. Over a long session it must level off.</summary>
    public static int LiveResources { get; internal set; }

    internal static void Load(Func<string, nint> findFunction) => Gl = GL.GetApi(findFunction);

    internal static void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }
}
