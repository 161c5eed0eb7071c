/// <summary>Base of the one-per-scene managers. It finds and remembers one; it never makes or removes any.</summary>
public abstract class Singleton<T> : Component where T : Component
{
    private static T? instance;

    /// <summary>Null while no active object carries one, which for most callers is a mistake in the scene.</summary>
    public static T Instance
    {
        get => instance.IsAlive() ? instance : (instance = Stage.Find<T>())!;
        set => instance = value;
    }
}
