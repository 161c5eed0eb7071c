/*
 * Draws each batch with one instanced call, after choosing a shader variant by whether the
 * material is lit and has a picture. The instance buffer passed in must be the one that the
 * batch's First and Count refer to. Depth drawing takes the same path with a single shader and no
 * material.
 */
namespace TurfToss.Desktop.OpenGL;

/// <summary>Draws batches of meshes, in colour or into the shadow map.</summary>
public sealed class MeshPainter
{
    private const string Shader = "shaders/mesh";

    private readonly ShaderProgram lit = new(Shader, "LIT");
    private readonly ShaderProgram litPicture = new(Shader, "LIT", "PICTURE");
    private readonly ShaderProgram unlit = new(Shader);
    private readonly ShaderProgram unlitPicture = new(Shader, "PICTURE");
    private readonly ShaderProgram depthOnly = new("shaders/shadow");
    private readonly uint repeating = Gl.GenSampler();
    private readonly GpuAssets assets;

    private readonly VertexLayout layout = new VertexLayout()
        .Floats(3).Floats(3).PackedColor().Floats(2)
        .PerInstance().Floats(3).Floats(3).Floats(3).Floats(3).Floats(4);

    public MeshPainter(GpuAssets assets)
    {
        this.assets = assets;
        // A new sampler repeats by default, so the filter is all that needs setting.
        Gl.SamplerParameter(repeating, SamplerParameterI.MinFilter, (int)GLEnum.LinearMipmapLinear);
    }

    public void Draw(in MeshBatch batch, GpuBuffer instances, bool withoutLight = false)
    {
        var material = batch.Material;
        bool isUnlit = withoutLight || material.Unlit;
        if (material.Picture is null)
        {
            (isUnlit ? unlit : lit).Use();
            Submit(batch, instances);
            return;
        }

        var slid = material.Scroll * GameTime.Now;
        (isUnlit ? unlitPicture : litPicture).Use();
        // Whole repeats of the picture make no difference, so the fraction is enough and stays
        // precise as time grows: 0.5 a second at 3.25 seconds is 1.625, sent as 0.625.
        Gl.Uniform4(0, material.Tiling.X, material.Tiling.Y, slid.X % 1f, slid.Y % 1f);
        assets.Bind(material.Picture.Texture);
        // While bound, the sampler overrides the texture's own clamping, which tiling needs. It is
        // unbound after the draw because unit 0 is shared with other pictures.
        Gl.BindSampler(0, repeating);
        Submit(batch, instances);
        Gl.BindSampler(0, 0);
    }

    public void DrawDepth(in MeshBatch batch, GpuBuffer instances)
    {
        depthOnly.Use();
        Submit(batch, instances);
    }

    private unsafe void Submit(in MeshBatch batch, GpuBuffer instances)
    {
        var mesh = assets.Of(batch.Mesh);
        layout.Bind(mesh.Vertices, mesh.Indices, instances);
        Gl.Enable(EnableCap.CullFace);
        // Mirroring turns the winding round, so the front face has to turn with it or culling
        // would remove the outside.
        Gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Gl.DrawElementsInstancedBaseInstance(
            PrimitiveType.Triangles, (uint)batch.Mesh.Triangles.Length, DrawElementsType.UnsignedInt, null,
            (uint)batch.Count, (uint)batch.First);
    }
}
