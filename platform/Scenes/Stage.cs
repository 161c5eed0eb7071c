namespace TurfToss.Platform.Scenes;

/// <summary>The loaded scenes, and finding things in them.</summary>
public static class Stage
{
    private static readonly List<Scene> loaded = [];
    private static Scene kept = new("Kept");

    /// <summary>False in edit mode, where only components marked to run there get their hooks.</summary>
    public static bool IsPlaying { get; private set; } = true;

    /// <summary>Where new objects without a parent go: the last scene that replaced the others.</summary>
    public static Scene ActiveScene { get; private set; } = kept;

    public static IReadOnlyList<Scene> LoadedScenes => loaded;

    /// <summary>Every object of every scene, active or not. A walk: not for use in every frame.</summary>
    public static IEnumerable<SceneObject> AllObjects =>
        loaded.Append(kept).SelectMany(scene => scene.Roots).SelectMany(root => root.SelfAndDescendants());

    /// <summary>The first component of the type on an active object, even one whose creation hook has yet to run.</summary>
    public static T? Find<T>() where T : class => Find(typeof(T)) as T;

    public static Component? Find(Type type)
    {
        foreach (var list in ComponentIndex.ListsOf(type))
        {
            foreach (var component in list)
                return component;
        }
        return null;
    }

    public static T? FindIncludingInactive<T>() where T : class =>
        Find<T>() ?? AllObjects.Select(candidate => candidate.Get<T>()).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>() where T : class => FindAll(new List<T>());

    /// <summary>Replaces the list's content by every component of the type on an active object.</summary>
    public static List<T> FindAll<T>(List<T> results) where T : class
    {
        results.Clear();
        foreach (var list in ComponentIndex.ListsOf(typeof(T)))
        {
            foreach (var component in list)
                results.Add((T)(object)component);
        }
        return results;
    }

    /// <summary>Takes the object out of its scene, so that no load or unload destroys it.</summary>
    public static void KeepAcrossLoads(SceneObject target)
    {
        target.Transform.SetParent(null);
        target.Place(null, kept);
    }

    internal static void Reset(bool isPlaying)
    {
        IsPlaying = isPlaying;
        HookRunner.Reset();
        ComponentIndex.Reset();
        Destruction.Reset();
        loaded.Clear();
        ActiveScene = kept = new Scene("Kept");
    }

    internal static void Open(Scene scene, ReadOnlySpan<SceneObject> roots, bool makeActive)
    {
        loaded.Add(scene);
        if (makeActive)
            ActiveScene = scene;
        foreach (var root in roots)
            root.Place(null, scene);
        Activation.Settle(roots);
    }

    internal static void Close(Scene scene)
    {
        // Disable hooks can make new objects, which then belong to the scene as well.
        while (scene.Roots.Count > 0)
            Destruction.DestroyNow([.. scene.Roots]);
        loaded.Remove(scene);
        if (ActiveScene == scene)
            ActiveScene = loaded.FirstOrDefault() ?? kept;
    }

    internal static void CloseEverything()
    {
        Destruction.DestroyNow([.. loaded.Append(kept).SelectMany(scene => scene.Roots)]);
        loaded.Clear();
    }
}
