namespace TurfToss.Platform.UI;

/// <summary>
/// A component that hears of the pointer over its object's rectangle, and over blocking elements under that object
/// that do not listen themselves. Implement the calls you need.
/// </summary>
public interface IPointerListener
{
    void OnPointerEntered() { }

    void OnPointerExited() { }

    void OnPointerPressed() { }

    /// <summary>The press has ended, wherever the pointer is now, or has turned into a drag of something else.</summary>
    void OnPointerReleased() { }

    /// <summary>Pressed and released on this object.</summary>
    void OnPointerClicked() { }
}
