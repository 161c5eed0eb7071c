public static partial class Extension
{
    private const float ArrivalShakeSeconds = 0.1f;
    private const float ArrivalShakeStrength = 10f;

    public static void Test(this Component host, Action method, float delay) => host.CallWithDelay(method, delay);

    /// <summary>Only hands the parent back; <see cref="SetParentWithDelay"/> is what re-parents.</summary>
    public static Transform SetParent(this Transform thisTransform, Transform parent, float duration) => parent;

    public static IEnumerator<Wait> SetParentWithDelay(Transform changeableTransform, Transform? parent, float duration)
    {
        yield return Wait.Seconds(duration);
        changeableTransform.SetParent(parent);
    }

    /// <summary>Counts up or down to the end value, reporting every frame, and shakes the component on arrival.</summary>
    public static IEnumerator<Wait> LerpToValue(
        this int value, int endValue, float seconds, Action<float> action, Component? shaken = null)
    {
        float start = GameTime.Now;
        while (GameTime.Now - start < seconds)
        {
            action(float.Lerp(value, endValue, (GameTime.Now - start) / seconds));
            yield return Wait.EndOfFrame;
        }

        if (shaken.IsAlive())
        {
            shaken.KillTweens();
            shaken.Transform.ShakePosition(ArrivalShakeSeconds, ArrivalShakeStrength);
        }
        action(endValue);
    }

    /// <summary>Zooms over <paramref name="delay"/> seconds, stopping one frame's worth short of the end value.</summary>
    public static void FieldOfView(this VirtualCamera cm, float endValue, float delay) =>
        cm.StartRoutine(IEFieldOfView(cm, endValue, delay));

    private static IEnumerator<Wait> IEFieldOfView(VirtualCamera cm, float endValue, float delay)
    {
        float start = cm.FieldOfView;
        for (float elapsed = 0f; elapsed < delay; elapsed += GameTime.FrameDelta)
        {
            cm.FieldOfView = float.Lerp(start, endValue, elapsed / delay);
            yield return Wait.NextFrame;
        }
    }
}
