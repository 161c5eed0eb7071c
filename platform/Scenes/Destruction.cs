namespace TurfToss.Platform.Scenes;

/// <summary>Destroys objects and components: at the end of the frame, disabling first. Asking twice is harmless.</summary>
public static class Destruction
{
    private static readonly Queue<EngineObject> doomed = [];

    public static void Destroy(this SceneObject target)
    {
        target.IsDoomed = true;
        doomed.Enqueue(target);
    }

    /// <summary>Takes the component off its object, which stays.</summary>
    public static void Remove(this Component component) => doomed.Enqueue(component);

    /// <summary>For tools and rebuilt lists, which need the object gone before the next line runs.</summary>
    public static void DestroyNow(this SceneObject target) => DestroyNow([target]);

    public static void RemoveNow(this Component component)
    {
        component.Retire();
        Forget(component);
        component.SceneObject.Detach(component);
    }

    internal static void Reset() => doomed.Clear();

    internal static void Run()
    {
        while (doomed.TryDequeue(out var next))
        {
            if (next is SceneObject target)
                target.DestroyNow();
            else
                ((Component)next).RemoveNow();
        }
    }

    /// <summary>Everything is disabled before anything is destroyed, so disable hooks still find their neighbours.</summary>
    internal static void DestroyNow(ReadOnlySpan<SceneObject> roots)
    {
        var components = new List<Component>();
        foreach (var root in roots)
            Collect(root, components);

        foreach (var component in components)
            component.StopForGood();
        foreach (var component in components)
            component.Retire();
        foreach (var component in components)
        {
            Forget(component);
            component.SceneObject.IsDestroyed = true;
            component.SceneObject.MarkActiveInScene(false);
        }

        // Keeping the world placement lets code that still holds a destroyed object read where it was.
        foreach (var root in roots)
            root.Transform.MoveTo(null, null);
        foreach (var component in components)
        {
            if (component is Transform place)
                ClearUpAfterHooks(place);
        }
    }

    // What the hooks moved out of the hierarchy has died all the same, and what they put into it dies now.
    private static void ClearUpAfterHooks(Transform destroyed)
    {
        if (destroyed.Parent is not { IsDestroyed: true })
            destroyed.MoveTo(null, null);
        while (destroyed.SceneObject.Components[^1] is { IsDestroyed: false } added)
            added.RemoveNow();
        while (destroyed.ChildList.Find(child => !child.IsDestroyed) is { } newcomer)
            newcomer.SceneObject.DestroyNow();
    }

    private static void Collect(SceneObject target, List<Component> components)
    {
        if (target.IsDestroyed)
            return;
        components.AddRange(target.Components);
        foreach (var child in target.Transform.ChildList)
            Collect(child.SceneObject, components);
    }

    private static void Forget(Component component)
    {
        ComponentIndex.Remove(component);
        component.IsDestroyed = true;
    }
}
