/// <summary>Remembers the first state ever made of each type.</summary>
public static class FSMUtils
{
    private static readonly Dictionary<Type, object> _cachedInstances = [];

    public static void AddCachedList(Type type, object obj) => _cachedInstances.TryAdd(type, obj);

    public static T GetOrCreateInstance<T>() where T : class, new()
    {
        // A StateBase already registers itself in its constructor, so for one the add that follows
        // changes nothing; other types are stored by it. The lookup below then works for both.
        if (!_cachedInstances.ContainsKey(typeof(T)))
            AddCachedList(typeof(T), new T());
        return (T)_cachedInstances[typeof(T)];
    }

    public static T GetOrCreateInstance<T>(this object obj) where T : class, new() => GetOrCreateInstance<T>();
}
