using TurfToss.Platform.Input;
using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.UI;

/// <summary>Hands the pointer to the screen's elements once a frame, and tells what lies under it.</summary>
public static class UiPointer
{
    private static SceneObject? hovered;
    private static SceneObject? pressed;
    private static Vector2 pressPosition;
    private static bool isDragging;

    private static bool pressLandedOnInterface;

    /// <summary>
    /// Whether an element takes the pointer where it is now. In the frame of a press it tells where the press landed,
    /// since a quick click can close what it pressed before the frame's hooks ask, and must not reach what lay behind.
    /// </summary>
    public static bool IsOverInterface => Pointer.WentDown ? pressLandedOnInterface : ObjectAt(Pointer.Position) is not null;

    /// <summary>The frontmost object at a screen point that blocks the pointer or listens to it.</summary>
    public static SceneObject? ObjectAt(Vector2 point) => CanvasStack.ObjectAt(point);

    /// <summary>The object that would hear of a press at a screen point.</summary>
    public static SceneObject? ListenerAt(Vector2 point) => Nearest<IPointerListener>(ObjectAt(point));

    internal static void Reset()
    {
        (hovered, pressed, isDragging, pressLandedOnInterface) = (null, null, false, false);
        CanvasStack.Reset();
    }

    internal static void Update()
    {
        var under = ObjectAt(Pointer.Position);
        var over = Nearest<IPointerListener>(under);
        Hover(over);
        if (Pointer.Scroll != 0f && Nearest<ScrollView>(over)?.Get<ScrollView>() is { IsRunning: true } view)
            view.Turn(Pointer.Scroll);

        if (Pointer.WentDown)
        {
            pressLandedOnInterface = under is not null;
            (pressed, pressPosition, isDragging) = (over, Pointer.Position, false);
            Tell(pressed, listener => listener.OnPointerPressed());
        }
        else if (pressed is not null)
        {
            Drag();
        }
        if (Pointer.WentUp)
            Release(clicks: pressed == over && !isDragging);
    }

    private static void Hover(SceneObject? over)
    {
        if (over == hovered)
            return;
        Tell(hovered, listener => listener.OnPointerExited());
        hovered = over;
        Tell(hovered, listener => listener.OnPointerEntered());
    }

    private static void Drag()
    {
        if (!isDragging)
        {
            float threshold = Stage.Find<PointerEvents>()?.DragThreshold ?? PointerEvents.DefaultDragThreshold;
            if (Vector2.Distance(Pointer.Position, pressPosition) < threshold
                || Nearest<IPointerDragListener>(pressed) is not { } dragged)
                return;
            if (dragged != pressed)
                Release(clicks: false);
            (pressed, isDragging) = (dragged, true);
        }
        Tell(pressed, listener => (listener as IPointerDragListener)?.OnPointerDragged(Pointer.Delta));
    }

    private static void Release(bool clicks)
    {
        var released = pressed;
        pressed = null;
        Tell(released, listener => listener.OnPointerReleased());
        if (clicks)
            Tell(released, listener => listener.OnPointerClicked());
    }

    private static SceneObject? Nearest<T>(SceneObject? from) where T : class
    {
        while (from is not null && from.Get<T>() is null)
            from = from.Transform.Parent?.SceneObject;
        return from;
    }

    private static void Tell(SceneObject? target, Action<IPointerListener> message) =>
        target?.Tell(message, static (IPointerListener listener, Action<IPointerListener> pass) => pass(listener));
}
