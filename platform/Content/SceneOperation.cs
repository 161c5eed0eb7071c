namespace TurfToss.Platform.Content;

/// <summary>A load or unload under way. One that fails is logged, and done.</summary>
public sealed class SceneOperation
{
    /// <summary>Reaches 0.9 when the scene has been read and only waits to wake, and 1 when done.</summary>
    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1f;
}
