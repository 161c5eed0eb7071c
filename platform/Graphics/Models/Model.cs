namespace TurfToss.Platform.Graphics;

/// <summary>
/// A generated shape, another model, a list of parts (each a model in its own right) or any mix of those, baked into
/// one vertex-coloured mesh. It is painted, scaled, turned, moved, repeated and mirrored, in that order.
/// </summary>
public sealed class Model : Mesh
{
    private const int DefaultSides = 12;
    private const float DefaultBoxRounding = 0.18f;

    [Authored] private Shape shape = Shape.None;

    // The shape's whole extent, centred on its position. Without one, points stand as written and the rest is 1 across.
    [Authored] private Vector3 size = Vector3.Zero;

    // Sides of a round shape, or steps in a box's rounded edge.
    [Authored] private int detail = 0;

    // The radius of a box's or a cylinder's edges. Unless told otherwise, boxes are a little rounded and cylinders sharp.
    [Authored] private float round = -1f;

    // A cylinder's top as a share of its bottom.
    [Authored] private float taper = 1f;
    [Authored] private Vector2[] points = [];
    [Authored] private Model? model = null;
    [Authored] private Model[] parts = [];

    [Authored] private bool faceted = false;
    [Authored] private Color color = Color.White;
    [Authored] private Color topColor = Color.Clear;

    // The width of a drawn rim around smooth shapes. It doubles the triangles.
    [Authored] private float outline = 0f;
    [Authored] private Color outlineColor = Color.Black;

    [Authored] private Vector3 scale = Vector3.One;
    [Authored] private Vector3 rotation = Vector3.Zero;
    [Authored] private Vector3 position = Vector3.Zero;

    // Each copy is turned about the origin by one more turn, moved by one more step, and takes the next of the colours.
    [Authored] private int count = 1;
    [Authored] private Vector3 step = Vector3.Zero;
    [Authored] private Vector3 turn = Vector3.Zero;
    [Authored] private Color[] colors = [];
    [Authored] private bool mirror = false;

    protected override MeshData Generate()
    {
        var single = BuildSingle();
        var placement = Matrix4x4.CreateScale(scale) * Turning(rotation) * Matrix4x4.CreateTranslation(position);
        var copies = new MeshBuilder();
        for (int i = 0; i < count; i++)
        {
            var copy = placement * Turning(turn * i) * Matrix4x4.CreateTranslation(step * i);
            var tint = colors.Length > 0 ? colors[i % colors.Length] : Color.White;
            copies.Add(single, copy, tint);
            if (mirror)
                copies.Add(single, copy * Matrix4x4.CreateScale(-1f, 1f, 1f), tint);
        }
        return copies.Build();
    }

    private static Matrix4x4 Turning(Vector3 degrees) => Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(degrees));

    private MeshData BuildSingle()
    {
        var builder = new MeshBuilder();
        AddShape(builder);
        if (model is not null)
            builder.Add(model.Data, Matrix4x4.Identity, Color.White);
        foreach (var part in parts)
            builder.Add(part.Data, Matrix4x4.Identity, Color.White);
        builder.Paint(color, topColor == Color.Clear ? color : topColor);
        if (outline > 0f)
            builder.AddOutline(outline, outlineColor);
        return (faceted ? builder.Faceted() : builder).Build();
    }

    private void AddShape(MeshBuilder builder)
    {
        var extent = size == Vector3.Zero ? Vector3.One : size;
        int sides = detail > 0 ? Math.Max(detail, 3) : DefaultSides;
        switch (shape)
        {
            case Shape.Box:
                float shortest = MathF.Min(extent.X, MathF.Min(extent.Y, extent.Z));
                float radius = round < 0f ? shortest * DefaultBoxRounding : MathF.Min(round, shortest / 2f);
                builder.AddBox(extent, radius, Math.Max(detail, 1));
                break;
            case Shape.Sphere: builder.AddSphere(extent, sides); break;
            case Shape.Dome: builder.AddDome(extent, sides); break;
            case Shape.Capsule: builder.AddCapsule(extent, sides); break;
            case Shape.Cylinder: builder.AddCylinder(extent, sides, taper, round); break;
            case Shape.Cone: builder.AddCylinder(extent, sides, taper: 0f, round: 0f); break;
            case Shape.Torus: builder.AddTorus(size == Vector3.Zero ? extent with { Y = 0.25f } : size, sides); break;
            case Shape.Lathe: builder.AddLathe(points, sides); break;
            case Shape.Extrusion: builder.AddExtrusion(points); break;
            case Shape.Disc: builder.AddDisc(extent, sides); break;
            case Shape.Plane: builder.AddRectangle(Directions.Right * extent, Directions.Forward * extent); break;
            case Shape.Quad: builder.AddRectangle(Directions.Right * extent, Directions.Up * extent); break;
        }
        if (shape is Shape.Lathe or Shape.Extrusion && size != Vector3.Zero)
            builder.FitTo(size, centerSideways: shape is Shape.Extrusion);
    }
}
