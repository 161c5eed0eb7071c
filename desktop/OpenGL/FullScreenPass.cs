namespace TurfToss.Desktop.OpenGL;

/// <summary>Runs a shader over every pixel of the target, as one triangle that the shader places itself.</summary>
public sealed class FullScreenPass(string shader)
{
    private readonly ShaderProgram program = new(shader);
    private readonly VertexLayout noVertices = new();

    public void Draw()
    {
        program.Use();
        noVertices.Bind();
        Gl.Disable(EnableCap.CullFace);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
