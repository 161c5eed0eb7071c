namespace TurfToss.Platform.Scenes;

/// <summary>
/// Brings objects in line with their switches. A whole hierarchy can be found before any of its hooks runs, and all
/// of it is created before any of it is enabled.
/// </summary>
internal static class Activation
{
    // Hooks activate other objects, so several settlings can be under way, each with its own list.
    private static readonly Stack<List<Component>> spareLists = [];

    public static void Settle(params ReadOnlySpan<SceneObject> roots)
    {
        var changed = spareLists.TryPop(out var spare) ? spare : [];
        foreach (var root in roots)
            Mark(root, changed);
        foreach (var component in changed)
            component.CreateOnce();
        foreach (var component in changed)
            component.SettleRunning();
        changed.Clear();
        spareLists.Push(changed);
    }

    private static void Mark(SceneObject target, List<Component> changed)
    {
        bool active = target.ShouldBeActive();
        if (active == target.IsActiveInScene)
            return;

        target.MarkActiveInScene(active);
        for (int i = 0; i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            if (active)
                ComponentIndex.Add(component);
            else
                ComponentIndex.Remove(component);
            changed.Add(component);
        }
        foreach (var child in target.Transform.ChildList)
            Mark(child.SceneObject, changed);
    }
}
