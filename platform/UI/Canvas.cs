using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.UI;

/// <summary>The root of a tree of interface elements. Parents are drawn before children, and siblings in order.</summary>
public abstract class Canvas : Component
{
    internal static bool SharesParentCanvas(Transform child) => child.SceneObject.IsActive && child.Get<Canvas>() is null;
}
