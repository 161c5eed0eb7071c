using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.UI;

/// <summary>Something that the player operates, on an object with a rectangle.</summary>
public abstract class Control : Component
{
    [Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>Whether a press on its centre would operate it now: shown, not locked and not covered.</summary>
    public bool IsReachable => IsUsable && UiPointer.ListenerAt(Transform.Position.AsVector2()) == SceneObject;

    private protected bool IsUsable
    {
        get
        {
            for (var above = Transform; above is not null; above = above.Parent)
            {
                if (above.Get<CanvasGroup>() is { Interactable: false })
                    return false;
            }
            return IsRunning && Interactable;
        }
    }
}
