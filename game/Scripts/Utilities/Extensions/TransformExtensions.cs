namespace BraskGames.Extensions;

/// <summary>The punches of scale with which things answer a hit.</summary>
public static class TransformExtensions
{
    public static void BoingEffect(this Transform transform) => Boing(transform, strength: 0.25f, duration: 0.25f);

    public static void BoingLow(this Transform transform) => Boing(transform, strength: 0.1f, duration: 0.15f);

    public static void BoingMid(this Transform transform) => Boing(transform, strength: 0.1f, duration: 0.25f);

    private static void Boing(Transform transform, float strength, float duration)
    {
        // A punch ends at the scale it began with, so one begun in the middle of another would leave the object swollen.
        transform.CompleteTweens();
        transform.PunchScale(new Vector3(strength), duration, swingsPerSecond: 1, rebound: 0.1f)
            .WithEase(Ease.InOutBounce);
    }
}
