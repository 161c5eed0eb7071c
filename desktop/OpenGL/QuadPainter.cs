/*
 * Uploads a frame's quads as four vertices each, then draws runs of them that share a texture.
 * Upload must precede Draw, since a run is just a range of quads in the current buffer. The
 * indices follow the same pattern for every quad, so they are kept between uploads and rebuilt
 * when there are too few.
 */
namespace TurfToss.Desktop.OpenGL;

/// <summary>Draws the runs of a quad list, either in the world or on the logical screen.</summary>
public sealed class QuadPainter(GpuAssets assets, bool inWorld)
{
    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 2.
    /// </summary>
    private static readonly int[] CornerOrder = [0, 1, 2, 0, 2, 3];

    private readonly ShaderProgram plain = Program(inWorld, "PLAIN");
    private readonly ShaderProgram picture = Program(inWorld, "PICTURE");
    private readonly ShaderProgram glyph = Program(inWorld, "GLYPH");
    private readonly VertexLayout layout = new VertexLayout().Floats(3).Floats(2).PackedColor().PackedColor().Floats(1);
    private readonly GpuBuffer vertices = new();
    private readonly GpuBuffer indices = new();
    private int indexedQuads;

    public void Upload(QuadList quads)
    {
        vertices.Upload(quads.Vertices);
        int count = quads.Vertices.Length / 4;
        // Indexing twice the need makes rebuilds rare: 100 quads index 200, and the next rebuild
        // comes at 201.
        if (count > indexedQuads)
            Index(count * 2);
    }

    public unsafe void Draw(in QuadRun run)
    {
        (run.Texture switch { null => plain, PixelTexture { IsDistanceField: true } => glyph, _ => picture }).Use();
        if (run.Texture is not null)
            assets.Bind(run.Texture);
        if (!inWorld)
            Gl.Uniform2(0, Screen.Size.X, Screen.Size.Y);
        layout.Bind(vertices, indices);
        Gl.Disable(EnableCap.CullFace);
        // The last argument is an offset in bytes: a run from quad 10 starts at 10 * 6 * 4 = 240.
        Gl.DrawElements(
            PrimitiveType.Triangles, (uint)(run.QuadCount * CornerOrder.Length), DrawElementsType.UnsignedInt,
            (void*)(run.FirstQuad * CornerOrder.Length * sizeof(int)));
    }

    private static ShaderProgram Program(bool inWorld, string kind) => new("shaders/quad", inWorld ? "WORLD" : "SCREEN", kind);

    private void Index(int quads)
    {
        int[] corners = new int[quads * CornerOrder.Length];
        // Index 8 belongs to quad 1 and is its third entry, corner 2, so it becomes 1 * 4 + 2 = 6.
        for (int i = 0; i < corners.Length; i++)
            corners[i] = i / CornerOrder.Length * 4 + CornerOrder[i % CornerOrder.Length];
        indices.Upload<int>(corners, BufferUsageARB.StaticDraw);
        indexedQuads = quads;
    }
}
