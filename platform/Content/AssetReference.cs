using TurfToss.Platform.Scenes;
using TurfToss.Platform.Timing;

namespace TurfToss.Platform.Content;

/// <summary>A template that is read only when first needed, and whose copies arrive in a later frame.</summary>
public sealed record AssetReference(string Path)
{
    /// <summary>Gives an instance back, which destroys it. Nothing happens for one that is already gone.</summary>
    public static void Release(SceneObject? instance)
    {
        if (instance.IsAlive())
            instance.Destroy();
    }

    /// <summary>The copy joins the active scene. If the template cannot be read, that is logged and null arrives.</summary>
    public void InstantiateAsync(Vector3 position, Quaternion rotation, Action<SceneObject?> onDone)
    {
        Routines.Start(null, Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            onDone(LoadOrLog()?.Instantiate(position, rotation));
        }
    }

    private SceneObject? LoadOrLog()
    {
        try
        {
            return ContentLibrary.Load<SceneObject>(Path);
        }
        catch (ContentException failure)
        {
            Log.Error(failure.Message);
            return null;
        }
    }
}
