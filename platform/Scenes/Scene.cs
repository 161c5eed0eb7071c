namespace TurfToss.Platform.Scenes;

/// <summary>A loaded scene: objects that are unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex = -1) => (Name, BuildIndex) = (name, buildIndex);

    public string Name { get; }

    /// <summary>The scene's place in the build order, or -1 when it has none.</summary>
    public int BuildIndex { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
}
