namespace TurfToss.Platform.UI;

/// <summary>A listener that takes over a press, also one on an element inside it, once the pointer moves.</summary>
public interface IPointerDragListener : IPointerListener
{
    void OnPointerDragged(Vector2 screenDelta);
}
