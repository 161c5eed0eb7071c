using TurfToss.Platform.Graphics;
using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.UI;

/// <summary>Paints a tree of elements, carrying down the tint, the clip and the motion that is only for show.</summary>
internal struct Brush(QuadList quads)
{
    public Color Tint = Color.White;

    /// <summary>On the screen. Turned and mirrored quads are not cut.</summary>
    public Area? Clip;

    private Matrix4x4? worldOffset;

    /// <summary>From the object being painted to the screen or the world.</summary>
    public Matrix4x4 Placement { get; private set; }

    /// <summary>Paints the object and its active descendants, but for those on a canvas of their own.</summary>
    public static void PaintTree(Transform node, Brush brush)
    {
        brush.Placement = brush.worldOffset is { } offset ? node.LocalToWorld * offset : node.LocalToWorld;
        var components = node.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
            (components[i] as IBrushModifier)?.Modify(ref brush);
        if (brush.Tint.A <= 0f)
            return;

        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is UiRect { Enabled: true } element)
                element.Paint(brush);
        }
        foreach (var child in node.ChildList)
        {
            if (Canvas.SharesParentCanvas(child))
                PaintTree(child, brush);
        }
    }

    /// <summary>Shows the object moved within its own space, while its transform stays where the game put it.</summary>
    public void Move(Transform owner, in Matrix4x4 localChange) => Place(owner, localChange * Placement);

    public void Place(Transform owner, in Matrix4x4 placement)
    {
        Placement = placement;
        if (Matrix4x4.Invert(owner.LocalToWorld, out var toLocal))
            worldOffset = toLocal * placement;
    }

    /// <param name="spread">For glyphs: how far past its edge, in the distance field, the colour reaches.</param>
    public readonly void Quad(Texture? texture, Area area, Area uv, Color color, float spread = 0f)
    {
        if (area.IsEmpty || !Cut(ref area, ref uv))
            return;
        var m = Placement;
        uint packed = (color * Tint).Pack();
        var origin = Vector3.Transform(new Vector3(area.Min, 0f), m);
        var across = m.X.AsVector3() * area.Size.X;
        var up = m.Y.AsVector3() * area.Size.Y;
        quads.Add(texture,
            new QuadVertex(origin, uv.Min, packed, packed, spread),
            new QuadVertex(origin + up, new Vector2(uv.Min.X, uv.Max.Y), packed, packed, spread),
            new QuadVertex(origin + up + across, uv.Max, packed, packed, spread),
            new QuadVertex(origin + across, new Vector2(uv.Max.X, uv.Min.Y), packed, packed, spread));
    }

    private readonly bool Cut(ref Area area, ref Area uv)
    {
        if (Clip is not { } clip)
            return true;
        var shown = area.Transformed(Placement);
        if (shown.IsEmpty || Placement.M12 != 0f)
            return !new Area(Vector2.Min(shown.Min, shown.Max), Vector2.Max(shown.Min, shown.Max)).Overlap(clip).IsEmpty;

        var kept = shown.Overlap(clip);
        var (from, to) = ((kept.Min - shown.Min) / shown.Size, (kept.Max - shown.Min) / shown.Size);
        (area, uv) = (area.Part(from, to), uv.Part(from, to));
        return !kept.IsEmpty;
    }
}
