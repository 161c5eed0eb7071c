namespace TurfToss.Platform.Graphics;

/// <summary>Gathers vertices and triangles for a <see cref="MeshData"/>.</summary>
internal sealed class MeshBuilder
{
    private const float SamePlaceSquared = 1e-11f;

    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Color> colors = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<int> triangles = [];

    public int VertexCount => positions.Count;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default, Color? color = null)
    {
        positions.Add(position);
        normals.Add(Vector3.Normalize(normal));
        colors.Add(color ?? Color.White);
        uvs.Add(uv);
        return positions.Count - 1;
    }

    /// <summary>Leaves out a triangle with two corners in one place, as at a sphere's pole.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        if (AreApart(a, b) && AreApart(b, c) && AreApart(c, a))
            triangles.AddRange(a, b, c);
    }

    /// <summary>The corners go clockwise, seen from outside.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Joins rings of vertices, added from the bottom up and each going from +x towards +z, into a skin.</summary>
    public void JoinRings(int firstVertex, int ringSize)
    {
        for (int lower = firstVertex, upper = lower + ringSize; upper < VertexCount; lower = upper, upper += ringSize)
        {
            for (int i = 0; i < ringSize; i++)
                AddQuad(lower + i, upper + i, upper + (i + 1) % ringSize, lower + (i + 1) % ringSize);
        }
    }

    public void Add(MeshData mesh, Matrix4x4 placement, Color tint)
    {
        int first = VertexCount;
        var forNormals = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            var normal = Vector3.TransformNormal(mesh.Normals[i], forNormals);
            AddVertex(Vector3.Transform(mesh.Positions[i], placement), normal, mesh.Uvs[i], mesh.Colors[i] * tint);
        }

        // A mirror image would be inside out if its corners kept their order.
        var (second, third) = placement.GetDeterminant() < 0f ? (2, 1) : (1, 2);
        int[] corners = mesh.Triangles;
        for (int i = 0; i < corners.Length; i += 3)
            triangles.AddRange(first + corners[i], first + corners[i + second], first + corners[i + third]);
    }

    /// <summary>Multiplies the colours by a gradient from the lowest vertex to the highest.</summary>
    public void Paint(Color bottom, Color top)
    {
        var bounds = Measure();
        for (int i = 0; i < VertexCount; i++)
        {
            float height = bounds.Size.Y > 0f ? (positions[i].Y - bounds.Min.Y) / bounds.Size.Y : 0f;
            colors[i] *= Color.Lerp(bottom, top, height);
        }
    }

    /// <summary>Stretches everything to the size and centres it.</summary>
    public void FitTo(Vector3 size, bool centerSideways)
    {
        var bounds = Measure();
        var center = centerSideways ? bounds.Center : Directions.Up * bounds.Center.Y;
        var stretch = size / bounds.Size;
        for (int i = 0; i < VertexCount; i++)
        {
            positions[i] = (positions[i] - center) * stretch;
            normals[i] = Vector3.Normalize(normals[i] / stretch);
        }
    }

    /// <summary>Adds a swollen, inside-out copy of everything, which shows only as a rim around the silhouette.</summary>
    public void AddOutline(float width, Color color)
    {
        var (vertexCount, cornerCount) = (VertexCount, triangles.Count);
        for (int i = 0; i < vertexCount; i++)
            AddVertex(positions[i] + normals[i] * width, Directions.Up, uvs[i], color);
        for (int i = cornerCount - 1; i >= 0; i--)
            triangles.Add(triangles[i] + vertexCount);
    }

    /// <summary>A copy in which every triangle is shaded flat, like a cut gem.</summary>
    public MeshBuilder Faceted()
    {
        var flat = new MeshBuilder();
        for (int i = 0; i < triangles.Count; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var normal = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            foreach (int corner in (ReadOnlySpan<int>)[a, b, c])
                flat.triangles.Add(flat.AddVertex(positions[corner], normal, uvs[corner], colors[corner]));
        }
        return flat;
    }

    public MeshData Build() => new([.. positions], [.. normals], [.. colors], [.. uvs], [.. triangles]);

    private bool AreApart(int a, int b) => Vector3.DistanceSquared(positions[a], positions[b]) > SamePlaceSquared;

    private Bounds Measure()
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var position in positions)
            (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
        return Bounds.Between(min, max);
    }
}
