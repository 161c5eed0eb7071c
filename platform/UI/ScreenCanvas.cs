namespace TurfToss.Platform.UI;

/// <summary>
/// A canvas on the logical screen. It keeps its object at the screen's centre wherever its parent goes, so the world
/// position of anything under it is a screen position.
/// </summary>
public sealed class ScreenCanvas : Canvas
{
    private int pinnedVersion = -1;

    /// <summary>Higher is drawn later and pressed first. Read when the canvas is enabled.</summary>
    [Authored]
    public int SortOrder { get; set; }

    protected internal override void OnCreated() => Pin();

    protected internal override void OnEnabled()
    {
        Pin();
        CanvasStack.Add(this);
    }

    protected internal override void OnLateFrame() => Pin();

    protected internal override void OnDisabled() => CanvasStack.Remove(this);

    private void Pin()
    {
        if (Transform.Version == pinnedVersion)
            return;
        Transform.Position = new Vector3(Screen.Size / 2f, 0f);
        Transform.Rotation = Quaternion.Identity;
        var above = Transform.Parent?.WorldScale ?? Vector3.One;
        if (above.X * above.Y * above.Z != 0f)
            Transform.LocalScale = Vector3.One / above;
        pinnedVersion = Transform.Version;
    }
}
