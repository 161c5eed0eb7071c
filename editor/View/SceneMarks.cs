/*
 * Collects marks afresh for each draw of the main camera and renders them as quads through
 * WirePen. Other components supply them in two ways: overlay drawers add shapes to the shared
 * overlay, while BrushTool and GrassPanel set the two properties, which stay in force until
 * changed.
 */
namespace TurfToss.Editor;

/// <summary>Draws over the scene what its components ask to have marked, the chosen object's box, and the brush.</summary>
[RunsInEditor]
public sealed class SceneMarks : Component, IDrawable
{
    [Authored] private float lineWidth = 3f;
    [Authored] private float brushLineWidth = 6f;
    [Authored] private Color selectionColor = Color.White;

    private readonly Overlay overlay = new();
    private readonly List<IOverlayDrawer> drawers = [];

    public Disc? BrushMarker { get; set; }

    public Bounds? Selection { get; set; }

    protected override void OnEnabled() => Drawing.Add(this);

    protected override void OnDisabled() => Drawing.Remove(this);

    public void Draw(DrawList list)
    {
        if (list.Camera is not { IsMain: true } camera)
            return;

        // The overlay is reused between draws, so old marks would pile up without this.
        overlay.Marks.Clear();
        foreach (var drawer in Stage.FindAll(drawers))
            drawer.DrawOverlay(overlay);
        if (Selection is { } box)
            overlay.WireBox(box, selectionColor);

        list.WorldQuads.BeginGroup(camera.Transform.Position);
        foreach (var (shape, bounds, color) in overlay.Marks)
        {
            // A pen has one colour, so each mark gets its own.
            var pen = new WirePen(list.WorldQuads, camera, color, lineWidth);
            switch (shape)
            {
                // Spheres arrive as bounds, with the radius read from the half size along x.
                case Overlay.Shape.Sphere: pen.Ball(bounds.Center, bounds.HalfSize.X); break;
                case Overlay.Shape.WireSphere: pen.WireSphere(bounds.Center, bounds.HalfSize.X); break;
                case Overlay.Shape.WireBox: pen.WireBox(bounds); break;
            }
        }

        if (BrushMarker is { } marker)
        {
            var pen = new WirePen(list.WorldQuads, camera, marker.Color, brushLineWidth);
            pen.Circle(marker.Center, marker.Normal, marker.Radius);
            // A stroke from the centre, as long as the normal, shows which way the surface faces.
            pen.Line(marker.Center, marker.Center + marker.Normal);
        }
    }

    public readonly record struct Disc(Vector3 Center, Vector3 Normal, float Radius, Color Color);
}
