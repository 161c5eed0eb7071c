using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.UI;

/// <summary>A scene's settings for the pointer on the interface. A scene without one gets these defaults.</summary>
public sealed class PointerEvents : Component
{
    internal const float DefaultDragThreshold = 20f;

    /// <summary>How far a press moves, in screen units, before it is a drag rather than a click.</summary>
    [Authored]
    public float DragThreshold { get; set; } = DefaultDragThreshold;
}
