namespace TurfToss.Editor;

/// <summary>
/// Draws lines of an even width on screen. They are laid just in front of the camera, which puts them over the grass
/// and under the panels.
/// </summary>
internal readonly struct WirePen(QuadList quads, Camera camera, Color color, float width)
{
    private const int CircleSegments = 40;

    private float Depth => camera.Near * 2f;

    public void Line(Vector3 from, Vector3 to)
    {
        var (a, b) = (camera.WorldToScreen(from), camera.WorldToScreen(to));
        if (a.Z < Depth && b.Z < Depth)
            return;

        // An end behind the camera has no place on the screen; the line is cut short where it leaves the view.
        if (a.Z < Depth || b.Z < Depth)
            (a, b) = (a.Z < Depth ? b : a, camera.WorldToScreen(Vector3.Lerp(from, to, (Depth - a.Z) / (b.Z - a.Z))));

        var side = new Vector3(a.Y - b.Y, b.X - a.X, 0f).Normalized() * width / 2f;
        quads.Add(null, Corner(a - side), Corner(a + side), Corner(b + side), Corner(b - side));
    }

    public void Circle(Vector3 center, Vector3 normal, float radius)
    {
        var facing = Rotations.LookingAlong(normal);
        for (int i = 0; i < CircleSegments; i++)
            Line(center + Spoke(i, facing) * radius, center + Spoke(i + 1, facing) * radius);
    }

    /// <summary>A solid sphere, as the disc that it covers on screen.</summary>
    public void Ball(Vector3 center, float radius)
    {
        var middle = camera.WorldToScreen(center);
        if (middle.Z < Depth)
            return;
        var facing = camera.Transform.Rotation;
        for (int i = 0; i < CircleSegments; i++)
        {
            var rim = Corner(camera.WorldToScreen(center + Spoke(i, facing) * radius));
            quads.Add(null, Corner(middle), rim, rim, Corner(camera.WorldToScreen(center + Spoke(i + 1, facing) * radius)));
        }
    }

    public void WireSphere(Vector3 center, float radius)
    {
        Circle(center, Directions.Up, radius);
        Circle(center, Directions.Right, radius);
        Circle(center, Directions.Forward, radius);
    }

    public void WireBox(Bounds box)
    {
        // A corner's three bits choose its side along x, y and z; an edge joins corners that differ in one.
        for (int corner = 0; corner < 8; corner++)
        {
            for (int axis = 1; axis <= 4; axis *= 2)
            {
                if ((corner & axis) == 0)
                    Line(CornerOf(box, corner), CornerOf(box, corner | axis));
            }
        }
    }

    private static Vector3 CornerOf(Bounds box, int bits) =>
        box.Min + box.Size * new Vector3(bits & 1, bits >> 1 & 1, bits >> 2);

    private static Vector3 Spoke(int segment, Quaternion facing)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * segment / CircleSegments);
        return Vector3.Transform(new Vector3(cos, sin, 0f), facing);
    }

    private QuadVertex Corner(Vector3 screenPoint) =>
        new(camera.ScreenToWorld(screenPoint with { Z = Depth }), Vector2.Zero, color.Pack());
}
