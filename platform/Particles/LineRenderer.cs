/*
 * Turns a list of world points into a ribbon of quads facing the camera, one quad for each pair of
 * neighbouring points. Draw works the corners out afresh from Points, Width and the material's
 * colour, so a change shows at the next draw without another call.
 */
using TurfToss.Platform.Graphics;

namespace TurfToss.Platform.Particles;

/// <summary>A ribbon through world points, in its material's colour and always turned to the camera.</summary>
public sealed class LineRenderer : Renderer
{
    [Authored]
    public List<Vector3> Points { get; set; } = [];

    [Authored]
    public float Width { get; set; } = 0.1f;

    public override Bounds Bounds
    {
        get
        {
            if (Points.Count == 0)
                return new Bounds(Transform.Position, Vector3.Zero);
            // Starts from a real point, because starting from zero would stretch the box to the
            // world's origin.
            var (min, max) = (Points[0], Points[0]);
            foreach (var point in Points)
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            return Bounds.Between(min, max);
        }
    }

    public void SetPoints(IEnumerable<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    public override void Draw(DrawList list)
    {
        if (list.Camera is not { } camera || Points.Count < 2)
            return;

        uint color = Material.Color.Pack();
        list.WorldQuads.BeginGroup(Points[Points.Count / 2]);
        for (int i = 1; i < Points.Count; i++)
        {
            var (from, to) = (SideAt(i - 1, camera), SideAt(i, camera));
            list.WorldQuads.Add(null, Corner(i - 1, -from), Corner(i, -to), Corner(i, to), Corner(i - 1, from));
        }

        QuadVertex Corner(int index, Vector3 side) => new(Points[index] + side, Vector2.Zero, color);
    }

    // Taken from both neighbours, so that the segments meet without gaps at a bend.
    private Vector3 SideAt(int index, Camera camera)
    {
        // An end point stands in for its missing neighbour: of three points, index 0 uses 1 minus
        // 0, index 1 uses 2 minus 0.
        var along = Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)];
        return Vector3.Cross(along, camera.Transform.Position - Points[index]).Normalized() * Width / 2f;
    }
}
