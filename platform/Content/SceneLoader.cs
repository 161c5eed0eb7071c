using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.Content;

/// <summary>Loads and unloads scenes at the beginning of later frames, strictly in the order asked.</summary>
public static class SceneLoader
{
    private const float Announced = 0.3f;
    private const float ReadWhole = 0.9f;

    private static readonly Queue<(SceneOperation Operation, IEnumerator<float> Steps)> queue = [];

    /// <summary>Replaces all loaded scenes by the named one, in the next frame.</summary>
    public static void Load(string name) => Enqueue(Replace(name));

    public static void Load(int buildIndex) => Load(ContentLibrary.BuildOrder[buildIndex]);

    public static SceneOperation LoadAdditiveAsync(string name) => Enqueue(Add(name));

    /// <summary>Unloading a scene that is not loaded by then does nothing.</summary>
    public static SceneOperation UnloadAsync(string name) => Enqueue(Unload(name));

    /// <summary>Loads at once, between frames, and lets a mistake in the content reach the caller.</summary>
    internal static void LoadNow(string name)
    {
        var roots = ContentLibrary.BuildScene(name);
        while (Stage.LoadedScenes.Count > 0)
            Stage.Close(Stage.LoadedScenes[^1]);
        Stage.Open(NewScene(name), roots, makeActive: true);
    }

    internal static void Reset() => queue.Clear();

    internal static void Advance()
    {
        // What a waking scene asks for waits for the next frame, or a scene that loads itself would never let go.
        for (int left = queue.Count; left > 0; left--)
        {
            var (operation, steps) = queue.Peek();
            operation.Progress = Step(steps);
            if (!operation.IsDone)
                return;
            queue.Dequeue();
        }
    }

    private static float Step(IEnumerator<float> steps)
    {
        try
        {
            return steps.MoveNext() ? steps.Current : 1f;
        }
        catch (ContentException failure)
        {
            Log.Error(failure.Message);
            return 1f;
        }
    }

    private static SceneOperation Enqueue(IEnumerator<float> steps)
    {
        var operation = new SceneOperation();
        queue.Enqueue((operation, steps));
        return operation;
    }

    private static IEnumerator<float> Replace(string name)
    {
        LoadNow(name);
        yield break;
    }

    private static IEnumerator<float> Add(string name)
    {
        // A frame of its own lets a loading screen be drawn before the slow part.
        yield return Announced;
        var roots = ContentLibrary.BuildScene(name);
        yield return ReadWhole;
        Stage.Open(NewScene(name), roots, makeActive: false);
    }

    private static IEnumerator<float> Unload(string name)
    {
        if (Stage.LoadedScenes.FirstOrDefault(scene => scene.Name == name) is { } loaded)
            Stage.Close(loaded);
        yield break;
    }

    private static Scene NewScene(string name) => new(name, ContentLibrary.BuildOrder.ToList().IndexOf(name));
}
