/// <summary>Delayed calls and other small helpers.</summary>
public static partial class Extension
{
    /// <summary>Calls the method after that much game time, unless the host's object is deactivated first.</summary>
    public static void CallWithDelay(this Component host, Action method, float delay) =>
        host.StartRoutine(CallWithDelayIE(method, delay));

    /// <summary>Tests the lower bound first, so it also has an answer when the bounds cross.</summary>
    public static float Clamp(this float current, float min, float max) =>
        current < min ? min : current > max ? max : current;

    private static IEnumerator<Wait> CallWithDelayIE(Action method, float delay)
    {
        yield return Wait.Seconds(delay);
        method();
    }
}
