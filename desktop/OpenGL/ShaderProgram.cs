namespace TurfToss.Desktop.OpenGL;

/// <summary>
/// A program made from one file in content, compiled when first used. The file is read once per stage with VERTEX,
/// FRAGMENT or COMPUTE defined, and VARYING standing for the vertex stage's outputs and the fragment stage's inputs.
/// </summary>
public sealed class ShaderProgram(string path, params string[] defines) : GpuResource
{
    private uint handle;

    public bool IsCompute { get; init; }

    public uint Handle => handle != 0 ? handle : handle = Link();

    public void Use() => Gl.UseProgram(Handle);

    protected override void Release() => Gl.DeleteProgram(handle);

    private uint Link()
    {
        string source = ContentLibrary.Load<ShaderSource>(path).Expand();
        uint program = Gl.CreateProgram();
        if (IsCompute)
        {
            Attach(program, ShaderType.ComputeShader, source, "COMPUTE");
        }
        else
        {
            Attach(program, ShaderType.VertexShader, source, "VERTEX", "VARYING out");
            Attach(program, ShaderType.FragmentShader, source, "FRAGMENT", "VARYING in");
        }
        Gl.LinkProgram(program);
        return Gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? program
            : throw Mistake(Gl.GetProgramInfoLog(program));
    }

    private void Attach(uint program, ShaderType stage, string source, params string[] stageDefines)
    {
        uint shader = Gl.CreateShader(stage);
        string header = string.Concat(stageDefines.Concat(defines).Select(name => $"#define {name}\n"));
        Gl.ShaderSource(shader, $"#version 430 core\n#extension GL_ARB_derivative_control : enable\n{header}{source}");
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Mistake(Gl.GetShaderInfoLog(shader));
        Gl.AttachShader(program, shader);
        Gl.DeleteShader(shader);
    }

    private ContentException Mistake(string report) => new(path + ".glsl", 0, report.Trim());
}
