using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.UI;

/// <summary>
/// Places its active children in equal cells, left to right and then downwards: one column is a list, no columns a
/// single row. The block is centred on the object, unless an alignment moves it to an edge of the object's rectangle.
/// </summary>
public sealed class Layout : Component
{
    [Authored]
    public Vector2 Cell { get; set; } = new(100f);

    [Authored]
    public Vector2 Spacing { get; set; }

    [Authored]
    public int Columns { get; set; } = 1;

    /// <summary>From -1 (left, bottom) to 1 (right, top).</summary>
    [Authored]
    public Vector2 Align { get; set; }

    /// <summary>Sizes the object's rectangle to the block, as a scroll view's content needs.</summary>
    [Authored]
    public bool FitsSize { get; set; }

    /// <summary>Happens late in every frame; call it to have the places at once.</summary>
    public void Arrange()
    {
        int count = 0;
        foreach (var child in Transform.ChildList)
            count += child.SceneObject.IsActive ? 1 : 0;
        int columns = Math.Max(Columns > 0 ? Math.Min(Columns, count) : count, 1);
        var step = Cell + Spacing;
        var block = Vector2.Max(new Vector2(columns, (count + columns - 1) / columns) * step - Spacing, Vector2.Zero);

        var rect = Get<UiRect>();
        if (FitsSize)
            rect?.Size = block;
        var first = Align * ((rect?.ShownSize ?? Vector2.Zero) - block) / 2f + (block - Cell) / 2f * new Vector2(-1f, 1f);
        int index = 0;
        foreach (var child in Transform.ChildList)
        {
            if (!child.SceneObject.IsActive)
                continue;
            var place = new Vector3(first + new Vector2(index % columns, -(index / columns)) * step, 0f);
            if (child.LocalPosition != place)
                child.LocalPosition = place;
            index++;
        }
    }

    protected internal override void OnEnabled() => Arrange();

    protected internal override void OnLateFrame() => Arrange();
}
