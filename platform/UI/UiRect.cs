using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.UI;

/// <summary>
/// A rectangle centred on its object. The screen has one size, so there are no anchors: an element is placed by its
/// transform alone. Images and labels are rectangles too.
/// </summary>
public class UiRect : Component
{
    [Authored]
    public Vector2 Size { get; set; }

    /// <summary>Takes the pointer from whatever lies beneath. An object that listens to the pointer always does.</summary>
    [Authored]
    public bool BlocksPointer { get; set; }

    /// <summary>The size that is drawn, hit and laid out.</summary>
    public virtual Vector2 ShownSize => Size;

    public bool Contains(Vector2 screenPoint) =>
        TryToLocal(screenPoint, out var local) && Vector2.LessThanOrEqualAll(Vector2.Abs(local), ShownSize / 2f);

    /// <summary>False while the rectangle is scaled to nothing.</summary>
    internal bool TryToLocal(Vector2 screenPoint, out Vector2 local)
    {
        ref readonly var m = ref Transform.LocalToWorld;
        bool hasArea = Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse);
        local = Vector2.Transform(screenPoint, inverse);
        return hasArea;
    }

    internal virtual void Paint(in Brush brush) { }
}
