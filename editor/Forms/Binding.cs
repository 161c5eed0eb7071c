namespace TurfToss.Editor;

/// <summary>A value that a row shows and changes.</summary>
public sealed record Binding(Type Type, Func<object?> Get, Action<object?> Set)
{
    public static Binding To(object owner, Field field) =>
        new(field.Type, () => field.Get(owner), value => field.Set(owner, value));

    public static Binding To<T>(Func<T> get, Action<T> set) => new(typeof(T), () => get(), value => set((T)value!));

    /// <summary>The same value, with something more to do after each change.</summary>
    public Binding Then(Action afterChange) => this with
    {
        Set = value =>
        {
            Set(value);
            afterChange();
        },
    };
}
