/*
 * Bakes model descriptions into meshes and checks their geometry by measuring it. Bake loads a
 * single content file and returns its mesh data, and Corners splits the index list into triangles
 * for the volume and winding checks. Solid shapes are measured by volume as well; the others only
 * by their bounds and normals.
 */
namespace TurfToss.Tests.Platform.Graphics;

public class ModelTests
{
    /// <summary>
    /// Fills half of its 4 by 4 box: the shaft covers 2 × 2 = 4 and the head 4 × 2 / 2 = 4,
    /// together 8 of 16.
    /// </summary>
    private const string Arrow = "[[-1, 0], [-1, 2], [-2, 2], [0, 4], [2, 2], [1, 2], [1, 0]]";

    [Theory]
    [InlineData("shape: Box, round: 0", 1f)]
    [InlineData("shape: Box, round: 0.1", 0.98f)]
    [InlineData("shape: Box, round: 0.3, detail: 3", 0.97f)]
    [InlineData("shape: Sphere, detail: 32", 0.52f)]
    [InlineData("shape: Capsule, detail: 32", 0.61f)]
    [InlineData("shape: Cylinder, detail: 32, round: 0.1", 0.78f)]
    [InlineData("shape: Cone, detail: 32, faceted: true", 0.26f)]
    [InlineData("shape: Lathe, detail: 32, points: [[0, 0], [1, 1], [0, 5]]", 0.26f)]
    [InlineData("shape: Extrusion, points: " + Arrow, 0.5f)]
    [InlineData("shape: Extrusion, scale: [-1, 1, 1], points: " + Arrow, 0.5f)]
    public void SolidsFaceOutwardsAndFillTheirSize(string fields, float shareOfBox)
    {
        var mesh = Bake($"size: [2, 3, 4], position: [1, 2, 3], {fields}");

        Near.Equal(new Vector3(2f, 3f, 4f), mesh.Bounds.Size);
        Near.Equal(new Vector3(1f, 2f, 3f), mesh.Bounds.Center);
        AssertNormalsMatchWinding(mesh);
        // Sums the signed volumes of the tetrahedra between the origin and each triangle. For a
        // closed mesh the position cancels out, and triangles wound inwards, as a negative scale
        // would leave them if the winding were not flipped, make the result negative.
        float volume = Corners(mesh).Sum(t => Vector3.Dot(t.A, Vector3.Cross(t.B, t.C))) / 6f;
        Assert.Equal(shareOfBox, volume / 24f, tolerance: 0.02f);
    }

    [Theory]
    [InlineData("Torus", 4f, 1f, 4f)]
    [InlineData("Dome", 2f, 3f, 4f)]
    [InlineData("Disc", 2f, 0f, 4f)]
    [InlineData("Plane", 2f, 0f, 4f)]
    [InlineData("Quad", 2f, 3f, 0f)]
    public void OtherShapesFillTheirSize(string shape, float x, float y, float z)
    {
        var mesh = Bake($"shape: {shape}, size: [{x}, {y}, {z}]");

        Near.Equal(new Vector3(x, y, z) / 2f, mesh.Bounds.Max);
        Near.Equal(new Vector3(x, y, z) / -2f, mesh.Bounds.Min);
        AssertNormalsMatchWinding(mesh);
    }

    [Fact]
    public void CopiesAreTurnedSteppedTintedAndMirrored()
    {
        var mesh = Bake("""
            parts: [{ shape: Box, round: 0, color: "#000000", topColor: white }],
            position: [0, 0, 5], count: 2, turn: [0, 90, 0], step: [0, 2, 0], colors: [white, "#ff0000"], mirror: true
            """);

        // The first box is centred at (0, 0, 5); the second is turned onto the X axis, 5 away, and
        // raised by 2. Mirroring fills both sides of X, and half a box more gives 5.5, 2.5 and
        // −0.5.
        Near.Equal(new Vector3(-5.5f, -0.5f, -0.5f), mesh.Bounds.Min);
        Near.Equal(new Vector3(5.5f, 2.5f, 5.5f), mesh.Bounds.Max);
        AssertNormalsMatchWinding(mesh);
        var fromBottomUp = mesh.Colors.Zip(mesh.Positions).OrderBy(vertex => vertex.Second.Y).Select(vertex => vertex.First);
        // From below: black base, white top, black base again, then white tinted red.
        Assert.Equal([Color.Black, Color.White, new Color(1f, 0f, 0f)], fromBottomUp.Distinct());
    }

    private static MeshData Bake(string fields)
    {
        using var game = new TestGame(("sample.yaml", $"{{ type: Model, {fields} }}"));
        return ContentLibrary.Load<Model>("sample").Data;
    }

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C, int[] Indices)> Corners(MeshData mesh) =>
        mesh.Triangles.Chunk(3).Select(t => (mesh.Positions[t[0]], mesh.Positions[t[1]], mesh.Positions[t[2]], t));

    private static void AssertNormalsMatchWinding(MeshData mesh)
    {
        Assert.All(mesh.Normals, normal => Assert.Equal(1f, normal.Length(), tolerance: 0.001f));
        foreach (var (a, b, c, indices) in Corners(mesh))
            Assert.All(indices, i => Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[i]) > 0f));
    }
}
