/*
 * Adds flat-faced shapes to a MeshBuilder, wound clockwise seen from outside. Rectangles and sharp
 * boxes are made of separate quads, while extrusions and rounded boxes are rings of vertices that
 * JoinRings sews into a skin, with the ends closed afterwards. Model picks the shape and limits
 * radius and steps beforehand.
 */
namespace TurfToss.Platform.Graphics;

/// <summary>The shapes with flat faces.</summary>
internal static class FlatShapes
{
    public static void AddRectangle(this MeshBuilder mesh, Vector3 right, Vector3 up, Vector3 center = default)
    {
        var normal = Vector3.Cross(up, right);
        mesh.AddQuad(Corner(0f, 0f), Corner(0f, 1f), Corner(1f, 1f), Corner(1f, 0f));

        int Corner(float u, float v) =>
            mesh.AddVertex(center + right * (u - 0.5f) + up * (v - 0.5f), normal, new Vector2(u, v));
    }

    public static void AddBox(this MeshBuilder mesh, Vector3 size, float radius, int steps)
    {
        if (radius > 0f)
        {
            // Needs at least one step, and a radius of at most half the shortest side, or the core
            // would turn negative.
            mesh.AddRoundedBox(size / 2f - new Vector3(radius), radius, steps);
            return;
        }

        var (x, y, z) = (Directions.Right * size, Directions.Up * size, Directions.Forward * size);
        // Flipping one edge along with the side keeps the normal, up x right, pointing outwards on
        // both.
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            mesh.AddRectangle(z * side, y, x * side / 2f);
            mesh.AddRectangle(x * side, z, y * side / 2f);
            mesh.AddRectangle(x * -side, y, z * side / 2f);
        }
    }

    /// <summary>One unit deep.</summary>
    public static void AddExtrusion(this MeshBuilder mesh, Vector2[] points)
    {
        // Both the outward normals and the triangulation rely on this direction.
        points = Outlines.Anticlockwise(points);
        var outline = Outlines.WithNormals(points, isClosed: true);
        int rim = mesh.VertexCount;
        foreach (float z in (ReadOnlySpan<float>)[0.5f, -0.5f])
        {
            foreach (var (point, normal) in outline)
                mesh.AddVertex(new Vector3(point, z), new Vector3(normal, 0f));
        }
        // Must come before the faces are added, because JoinRings carries on to the builder's last
        // vertex. A square has 8 vertices a ring, two per sharp corner, and the empty quads
        // between twins are dropped.
        mesh.JoinRings(rim, outline.Count);

        int front = AddFace(Directions.Back), back = AddFace(Directions.Forward);
        foreach (var (a, b, c) in Outlines.Triangulate(points))
        {
            // Triangulate's anticlockwise order is clockwise only from behind, so the front swaps
            // two corners.
            mesh.AddTriangle(front + a, front + c, front + b);
            mesh.AddTriangle(back + a, back + b, back + c);
        }

        int AddFace(Vector3 normal)
        {
            foreach (var point in points)
                mesh.AddVertex(new Vector3(point, normal.Z / 2f), normal);
            return mesh.VertexCount - points.Length;
        }
    }

    // A sphere whose eight corners have been pulled apart to those of the core.
    private static void AddRoundedBox(this MeshBuilder mesh, Vector3 core, float radius, int steps)
    {
        int first = mesh.VertexCount, perCorner = steps + 1, ringSize = 4 * perCorner;
        for (int ring = 0; ring < 2 * perCorner; ring++)
        {
            // Taking off the half repeats the equator: with one step, the four rings lie at -90,
            // 0, 0 and 90 degrees. The gap between the twins becomes the straight sides; corners
            // repeat their end angles likewise.
            int half = ring / perCorner;
            var (rise, reach) = float.SinCosPi(((float)(ring - half) / steps - 1f) / 2f);
            for (int i = 0; i < ringSize; i++)
            {
                int corner = i / perCorner;
                var (sin, cos) = float.SinCosPi((float)(i - corner) / steps / 2f);
                var normal = new Vector3(cos * reach, rise, sin * reach);
                var towards = new Vector3(corner is 0 or 3 ? 1f : -1f, 2 * half - 1, corner < 2 ? 1f : -1f);
                mesh.AddVertex(core * towards + normal * radius, normal);
            }
        }
        mesh.JoinRings(first, ringSize);

        int top = mesh.VertexCount - ringSize;
        // In the end rings each corner's vertices share one place, so one vertex from each is
        // enough to close the box.
        mesh.AddQuad(first, first + perCorner, first + 2 * perCorner, first + 3 * perCorner);
        mesh.AddQuad(top, top + 3 * perCorner, top + 2 * perCorner, top + perCorner);
    }
}
