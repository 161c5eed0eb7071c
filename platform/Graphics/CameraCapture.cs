using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.Graphics;

/// <summary>Has cameras draw into their output textures.</summary>
public static class CameraCapture
{
    private static readonly DrawList list = new();
    private static readonly List<Camera> cameras = [];
    private static readonly List<Renderer> renderers = [];

    /// <summary>Draws what the camera sees into its output texture, at once. Without a device nothing happens.</summary>
    public static void Render(this Camera camera)
    {
        if (Drawing.Device is not ICaptureDevice device || camera.Output is not { IsReleased: false } target)
            return;

        target.OwedBy = null;
        list.Clear();
        list.Camera = camera;
        // Not only the running ones: a capture may be asked for while the rest of its scene is still waking.
        foreach (var renderer in Stage.FindAll(renderers))
        {
            if (renderer.Enabled && camera.VisibleLayers.Contains(renderer.SceneObject.Layer))
                renderer.Draw(list);
        }
        device.Capture(list, target);
    }

    internal static void RenderRunningCameras()
    {
        foreach (var camera in Stage.FindAll(cameras))
        {
            if (camera is not { IsRunning: true, Output: { } target })
                continue;
            if (target.IsSampled)
                camera.Render();
            else
                target.OwedBy = camera;
        }
    }
}
