/// <summary>
/// Subscriptions that only pass an event on while a condition holds. To end one, give <c>UnSubWith</c> the same callback
/// and condition. The extended action is only there to call these on.
/// </summary>
public static class ActionExtensions
{
    public static void SubWith(
        this Action? action, ref Action? targetAction, Action? callBackAction, Func<bool> condition) =>
        targetAction += new Guard(callBackAction, condition).Raise;

    public static void SubWith<T>(
        this Action<T>? action, ref Action<T>? targetAction, Action<T>? callBackAction, Func<bool> condition) =>
        targetAction += new Guard<T>(callBackAction, condition).Raise;

    public static void SubWith<T>(
        this Action<T>? action, ref Action<T>? targetAction, Action<T>? callBackAction, Func<T, bool> condition) =>
        targetAction += new ValueGuard<T>(callBackAction, condition).Raise;

    public static void UnSubWith(
        this Action? action, ref Action? targetAction, Action? callBackAction, Func<bool> condition) =>
        targetAction -= HandlerOf(targetAction, new Guard(callBackAction, condition));

    public static void UnSubWith<T>(
        this Action<T>? action, ref Action<T>? targetAction, Action<T>? callBackAction, Func<bool> condition) =>
        targetAction -= HandlerOf(targetAction, new Guard<T>(callBackAction, condition));

    public static void UnSubWith<T>(
        this Action<T>? action, ref Action<T>? targetAction, Action<T>? callBackAction, Func<T, bool> condition) =>
        targetAction -= HandlerOf(targetAction, new ValueGuard<T>(callBackAction, condition));

    // Guards are records, so one made from the same callback and condition equals the one that subscribed.
    private static T? HandlerOf<T>(T? handlers, object guard) where T : Delegate =>
        (T?)handlers?.GetInvocationList().LastOrDefault(handler => guard.Equals(handler.Target));

    private sealed record Guard(Action? Callback, Func<bool> Condition)
    {
        public void Raise()
        {
            if (Condition())
                Callback?.Invoke();
        }
    }

    private sealed record Guard<T>(Action<T>? Callback, Func<bool> Condition)
    {
        public void Raise(T value)
        {
            if (Condition())
                Callback?.Invoke(value);
        }
    }

    private sealed record ValueGuard<T>(Action<T>? Callback, Func<T, bool> Condition)
    {
        public void Raise(T value)
        {
            if (Condition(value))
                Callback?.Invoke(value);
        }
    }
}
