/*
 * Keeps one static list of the enabled screen canvases, which drawing and pointer lookup share.
 * ScreenCanvas adds itself when enabled and removes itself when disabled. Draw walks the list
 * forwards and ObjectAt backwards, so the canvas painted last is asked first.
 */
using TurfToss.Platform.Graphics;
using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.UI;

/// <summary>The running screen canvases, from back to front.</summary>
internal sealed class CanvasStack : IDrawable
{
    private static readonly List<ScreenCanvas> canvases = [];

    public static void Reset()
    {
        canvases.Clear();
        Drawing.Add(new CanvasStack());
    }

    /// <summary>
    /// Goes after the last canvas of equal or lower order: adding 5 to 0, 5, 10 gives index 2. With
    /// none such, FindLastIndex returns -1 and it goes first.
    /// </summary>
    public static void Add(ScreenCanvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    public static void Remove(ScreenCanvas canvas) => canvases.Remove(canvas);

    public static SceneObject? ObjectAt(Vector2 point)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (ObjectAt(canvases[i].SceneObject, point) is { } found)
                return found;
        }
        return null;
    }

    public void Draw(DrawList list)
    {
        foreach (var canvas in canvases)
            Brush.PaintTree(canvas.Transform, new Brush(list.ScreenQuads));
    }

    /// <summary>
    /// Asks children before their parent, last sibling first, the reverse of painting. A group that
    /// lets the pointer through rules out its whole subtree.
    /// </summary>
    private static SceneObject? ObjectAt(SceneObject node, Vector2 point)
    {
        if (node.Get<CanvasGroup>() is { BlocksPointer: false })
            return null;
        if (node.Get<ScrollView>() is { } view && !view.Viewport.Contains(point))
            return null;

        var children = node.Transform.ChildList;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (Canvas.SharesParentCanvas(children[i]) && ObjectAt(children[i].SceneObject, point) is { } found)
                return found;
        }
        return node.Get<UiRect>() is { Enabled: true } rect
            && (rect.BlocksPointer || node.Get<IPointerListener>() is not null)
            && rect.Contains(point) ? node : null;
    }
}
