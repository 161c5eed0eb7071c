namespace TurfToss.Platform.Scenes;

/// <summary>The components of active objects by type, so that finding one never walks the scenes.</summary>
internal static class ComponentIndex
{
    private static readonly Dictionary<Type, LiveList<Component>> byExactType = [];
    private static readonly Dictionary<Type, List<LiveList<Component>>> byAskedType = [];

    public static void Reset()
    {
        byExactType.Clear();
        byAskedType.Clear();
    }

    public static void Add(Component component)
    {
        var type = component.GetType();
        if (!byExactType.TryGetValue(type, out var list))
        {
            byExactType[type] = list = new LiveList<Component>();
            byAskedType.Clear();
        }
        list.Add(component);
    }

    public static void Remove(Component component) => byExactType.GetValueOrDefault(component.GetType())?.Remove(component);

    /// <summary>The lists of every component type that is, derives from or implements the given one.</summary>
    public static List<LiveList<Component>> ListsOf(Type type)
    {
        if (byAskedType.TryGetValue(type, out var lists))
            return lists;

        lists = [];
        foreach (var (exactType, list) in byExactType)
        {
            if (type.IsAssignableFrom(exactType))
                lists.Add(list);
        }
        return byAskedType[type] = lists;
    }
}
