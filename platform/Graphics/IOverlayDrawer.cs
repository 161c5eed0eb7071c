namespace TurfToss.Platform.Graphics;

/// <summary>A component that marks things up in edit mode's scene view.</summary>
public interface IOverlayDrawer
{
    void DrawOverlay(Overlay overlay);
}
