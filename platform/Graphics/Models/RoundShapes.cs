/*
 * Builds round shapes from a profile of (radius, y) points with normals, which Revolve turns into
 * one ring of vertices per point and JoinRings sews together. Profiles run upwards along the
 * outside, which makes the skin face outwards. Arc supplies the curved stretches, and the stretch
 * given to Revolve fits the result to the wanted size.
 */
namespace TurfToss.Platform.Graphics;

/// <summary>The shapes that are a profile turned about y.</summary>
internal static class RoundShapes
{
    private const float QuarterTurn = MathF.PI / 2f;

    public static void AddSphere(this MeshBuilder mesh, Vector3 size, int sides) =>
        mesh.Revolve(Arc(Vector2.Zero, 0.5f, -QuarterTurn, QuarterTurn, 2 * StepsPerQuarter(sides)), sides, size);

    /// <summary>
    /// The quarter arc is only 0.5 high, from -0.25 to 0.25, hence the doubled height.
    /// </summary>
    public static void AddDome(this MeshBuilder mesh, Vector3 size, int sides) => mesh.Revolve(
        Arc(new Vector2(0f, -0.25f), 0.5f, 0f, QuarterTurn, StepsPerQuarter(sides)), sides, size with { Y = size.Y * 2f });

    public static void AddDisc(this MeshBuilder mesh, Vector3 size, int sides) => mesh.Revolve(
        [new(Vector2.UnitX / 2f, Vector2.UnitY), new(Vector2.Zero, Vector2.UnitY)], sides, size with { Y = 1f });

    public static void AddCapsule(this MeshBuilder mesh, Vector3 size, int sides)
    {
        // A capsule lower than it is wide is built as a sphere and then flattened: size (1, 0.5,
        // 1) gives height 1 and a y stretch of 0.5.
        float radius = size.X / 2f, height = MathF.Max(size.Y, size.X);
        var top = new Vector2(0f, height / 2f - radius);
        int steps = StepsPerQuarter(sides);
        mesh.Revolve(
            [.. Arc(-top, radius, -QuarterTurn, 0f, steps), .. Arc(top, radius, 0f, QuarterTurn, steps)],
            sides,
            new Vector3(1f, size.Y / height, size.Z / size.X));
    }

    public static void AddCylinder(this MeshBuilder mesh, Vector3 size, int sides, float taper, float round)
    {
        var bottom = new Vector2(size.X, -size.Y) / 2f;
        var top = new Vector2(size.X * taper, size.Y) / 2f;
        var (down, side, up) = (-Vector2.UnitY, Outlines.NormalOf(bottom, top), Vector2.UnitY);
        // A negative round means sharp edges. The limits stop the two bevels from crossing the
        // axis or each other, and a cone's zero top radius makes this 0.
        float edge = MathF.Max(0f, MathF.Min(round, MathF.Min(top.Y, MathF.Min(top.X, bottom.X))));
        var (inwards, along) = (-Vector2.UnitX * edge, Vector2.Normalize(top - bottom) * edge);
        // Each edge is two points with different normals. At edge 0 they coincide and stay sharp;
        // otherwise a single sloping band joins them, shaded as if round.
        mesh.Revolve(
            [
                new(bottom with { X = 0f }, down), new(bottom + inwards, down), new(bottom + along, side),
                new(top - along, side), new(top + inwards, up), new(top with { X = 0f }, up),
            ],
            sides,
            new Vector3(1f, 1f, size.Z / size.X));
    }

    public static void AddTorus(this MeshBuilder mesh, Vector3 size, int sides)
    {
        const int FewestSidesForRoundTube = 12;
        float tube = size.Y / 2f;
        int steps = sides >= FewestSidesForRoundTube ? 6 : 4;
        var profile = Arc(new Vector2(size.X / 2f - tube, 0f), tube, 0f, MathF.Tau, steps);
        // Six steps miss the top of the tube and reach only sin 60° = 0.866 of its radius, so y is
        // stretched by about 1.155 to keep the height.
        mesh.Revolve(profile, sides, new Vector3(1f, tube / profile.Max(point => point.Position.Y), size.Z / size.X));
    }

    public static void AddLathe(this MeshBuilder mesh, Vector2[] points, int sides) =>
        mesh.Revolve(Outlines.WithNormals(points, isClosed: false), sides, Vector3.One);

    /// <summary>
    /// A quarter of the sides, rounded to the nearest whole number: 12 gives 3 and 5 gives 1.
    /// </summary>
    private static int StepsPerQuarter(int sides) => Math.Max(1, (sides + 2) / 4);

    private static List<OutlinePoint> Arc(Vector2 center, float radius, float from, float to, int steps)
    {
        var arc = new List<OutlinePoint>();
        for (int i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(from, to, (float)i / steps));
            // The cosine of a quarter turn comes out as about -4e-8; rounding puts the pole on the
            // axis.
            var normal = new Vector2(MathF.Round(cos, 6), sin);
            arc.Add(new OutlinePoint(center + normal * radius, normal));
        }
        return arc;
    }

    private static void Revolve(this MeshBuilder mesh, List<OutlinePoint> profile, int sides, Vector3 stretch)
    {
        int first = mesh.VertexCount;
        foreach (var (point, normal) in profile)
        {
            for (int i = 0; i < sides; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
                // Normals are divided by the stretch so that they stay perpendicular to the
                // surface, so no part of it may be zero.
                mesh.AddVertex(
                    new Vector3(point.X * cos, point.Y, point.X * sin) * stretch,
                    new Vector3(normal.X * cos, normal.Y, normal.X * sin) / stretch);
            }
        }
        mesh.JoinRings(first, sides);
    }
}
