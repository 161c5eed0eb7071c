namespace TurfToss.Platform.Graphics;

/// <summary>
/// Rolling ground with painted layers, spanning from its origin to <see cref="Size"/>. It is a mesh as well, coloured
/// by its layers, so a mesh collider takes it as it is. Places on it are written as x and z in its own units.
/// </summary>
public sealed class TerrainData : Mesh
{
    /// <summary>Width, greatest possible height, and length.</summary>
    [Authored]
    public Vector3 Size { get; set; } = new(20f, 5f, 20f);

    /// <summary>Squares along each side of the height grid.</summary>
    [Authored]
    public int HeightResolution { get; set => field = Math.Max(value, 1); } = 48;

    /// <summary>Cells along each side of the splat map.</summary>
    [Authored]
    public int SplatResolution { get; set => field = Math.Max(value, 1); } = 64;

    /// <summary>Each raises the ground by its amount at its centre.</summary>
    [Authored]
    public List<Dab> Hills { get; set; } = [];

    /// <summary>The first layer lies everywhere; each later one is painted over those before it.</summary>
    [Authored]
    public List<PaintLayer> Layers { get; set; } = [];

    public Bounds Bounds => Bounds.Between(Vector3.Zero, Size);

    private Vector2 Extent => new(Size.X, Size.Z);

    /// <summary>The height of the drawn surface at a place given from 0 to 1 along each side.</summary>
    public float HeightAt(Vector2 normalized) => Interpolate(Data.Positions, normalized).Y;

    public Vector3 NormalAt(Vector2 normalized) => Interpolate(Data.Normals, normalized).Normalized();

    /// <summary>Fills in one weight for each layer, which add up to 1, for a cell of the splat map.</summary>
    public void GetSplatWeights(int cellX, int cellZ, Span<float> weights)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)cellX, (uint)SplatResolution, nameof(cellX));
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)cellZ, (uint)SplatResolution, nameof(cellZ));
        GetWeights(new Vector2(cellX, cellZ) / SplatResolution * Extent, weights);
    }

    protected override MeshData Generate()
    {
        int side = HeightResolution + 1;
        var uvs = Enumerable.Range(0, side * side).Select(i => new Vector2(i % side, i / side) / HeightResolution).ToArray();
        var places = Array.ConvertAll(uvs, uv => uv * Extent);
        int[] triangles =
        [
            .. Enumerable.Range(0, side * HeightResolution)
                .Where(corner => corner % side < HeightResolution)
                .SelectMany(a => new[] { a, a + side, a + 1, a + 1, a + side, a + side + 1 }),
        ];
        return new MeshData(
            [.. places.Select(PointAt)], [.. places.Select(SlopeNormal)], [.. places.Select(ColorAt)], uvs, triangles);
    }

    private Vector3 PointAt(Vector2 place) =>
        new(place.X, Math.Clamp(Hills.Sum(hill => hill.AmountAt(place)), 0f, Size.Y), place.Y);

    private Vector3 SlopeNormal(Vector2 place)
    {
        var step = Extent / HeightResolution;
        var (across, along) = (step * Vector2.UnitX, step * Vector2.UnitY);
        return Vector3.Cross(
            PointAt(place + along) - PointAt(place - along), PointAt(place + across) - PointAt(place - across)).Normalized();
    }

    private Color ColorAt(Vector2 place)
    {
        Span<float> weights = stackalloc float[Layers.Count];
        GetWeights(place, weights);
        var mix = Layers.Count == 0 ? Vector3.One : Vector3.Zero;
        for (int i = 0; i < weights.Length; i++)
            mix += Layers[i].Color.Rgb * weights[i];
        return new Color(mix);
    }

    private void GetWeights(Vector2 place, Span<float> weights)
    {
        float uncovered = 1f;
        for (int i = Layers.Count - 1; i >= 0; i--)
        {
            weights[i] = uncovered * (i == 0 ? 1f : Layers[i].CoverAt(place));
            uncovered -= weights[i];
        }
    }

    // Within the triangle that is drawn there, so that what is placed on the terrain neither floats nor sinks.
    private Vector3 Interpolate(Vector3[] grid, Vector2 normalized)
    {
        var scaled = Vector2.Clamp(normalized, Vector2.Zero, Vector2.One) * HeightResolution;
        var cell = Vector2.Min(Vector2.Truncate(scaled), new Vector2(HeightResolution - 1));
        var (u, v) = (scaled.X - cell.X, scaled.Y - cell.Y);
        int side = HeightResolution + 1;
        int a = (int)cell.Y * side + (int)cell.X;
        return u + v <= 1f
            ? grid[a] * (1f - u - v) + grid[a + 1] * u + grid[a + side] * v
            : grid[a + side + 1] * (u + v - 1f) + grid[a + 1] * (1f - v) + grid[a + side] * (1f - u);
    }

    /// <summary>A soft round patch: its full amount at the centre, nothing at the radius.</summary>
    [Record]
    public sealed class Dab
    {
        [Authored]
        public Vector2 At { get; set; }

        [Authored]
        public float Radius { get; set; } = 1f;

        [Authored]
        public float Amount { get; set; } = 1f;

        internal float AmountAt(Vector2 place)
        {
            float distance = Vector2.Distance(place, At);
            return distance < Radius ? Amount * (0.5f + 0.5f * float.CosPi(distance / Radius)) : 0f;
        }
    }

    /// <summary>One kind of ground, and where it is painted. A dab's amount above 1 gives it a solid middle.</summary>
    [Record]
    public sealed class PaintLayer
    {
        [Authored]
        public Color Color { get; set; } = Color.White;

        [Authored]
        public List<Dab> Dabs { get; set; } = [];

        internal float CoverAt(Vector2 place)
        {
            float cover = 0f;
            foreach (var dab in Dabs)
                cover += dab.AmountAt(place);
            return Math.Clamp(cover, 0f, 1f);
        }
    }
}
