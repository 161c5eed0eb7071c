using TurfToss.Platform.Scenes;
using TurfToss.Platform.Timing;

namespace TurfToss.Platform.UI;

/// <summary>Something that the player operates, on an object with a rectangle.</summary>
public abstract class Control : Component
{
    private long shownFrame;

    [Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>Seconds that it ignores presses after appearing, for a control that takes another's place.</summary>
    [Authored]
    public float WakeDelay { get; set; }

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
            return IsRunning && Interactable && (GameTime.FrameCount - shownFrame) * GameTime.FrameLength >= WakeDelay;
        }
    }

    protected internal override void OnEnabled() => shownFrame = GameTime.FrameCount;
}
