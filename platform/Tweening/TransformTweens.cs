using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.Tweening;

/// <summary>Tweens of a transform. Those of one axis leave the others to whatever else moves the object.</summary>
public static class TransformTweens
{
    public static Tween TweenPosition(this Transform transform, Vector3 to, float duration) =>
        Tweens.Value(transform, () => transform.Position, value => transform.Position = value, to, duration);

    public static Tween TweenX(this Transform transform, float to, float duration) => Tweens.Value(
        transform, () => transform.Position.X, x => transform.Position = transform.Position with { X = x }, to, duration);

    public static Tween TweenY(this Transform transform, float to, float duration) => Tweens.Value(
        transform, () => transform.Position.Y, y => transform.Position = transform.Position with { Y = y }, to, duration);

    public static Tween TweenZ(this Transform transform, float to, float duration) => Tweens.Value(
        transform, () => transform.Position.Z, z => transform.Position = transform.Position with { Z = z }, to, duration);

    public static Tween TweenLocalY(this Transform transform, float to, float duration) => Tweens.Value(
        transform,
        () => transform.LocalPosition.Y,
        y => transform.LocalPosition = transform.LocalPosition with { Y = y },
        to,
        duration);

    public static Tween TweenScale(this Transform transform, Vector3 to, float duration) =>
        Tweens.Value(transform, () => transform.LocalScale, value => transform.LocalScale = value, to, duration);

    public static Tween TweenRotation(
        this Transform transform, Vector3 degrees, float duration, TurnMode mode = TurnMode.Shortest) =>
        new TurnTween(transform, () => transform.EulerAngles, value => transform.EulerAngles = value, degrees, duration, mode);

    public static Tween TweenLocalRotation(
        this Transform transform, Vector3 degrees, float duration, TurnMode mode = TurnMode.Shortest) =>
        new TurnTween(
            transform, () => transform.LocalEulerAngles, value => transform.LocalEulerAngles = value,
            degrees, duration, mode);

    /// <summary>Swells by the punch and springs back to the scale it started from.</summary>
    /// <param name="swingsPerSecond">Swings per second.</param>
    /// <param name="rebound">How far it swings to the other side, from 0 (not at all) to 1 (as far).</param>
    public static Tween PunchScale(
        this Transform transform, Vector3 punch, float duration, int swingsPerSecond = 10, float rebound = 1f)
    {
        var offsets = SwingTween.MakeOffsets(swingsPerSecond, duration);
        for (int i = 0; i < offsets.Length; i++)
            offsets[i] = punch * Fading(i, offsets.Length) * (i % 2 == 0 ? 1f : -rebound);
        return new SwingTween(transform, () => transform.LocalScale, value => transform.LocalScale = value, offsets, duration);
    }

    /// <summary>Rattles about its local position, ever more weakly, and ends there.</summary>
    /// <param name="scatter">By how many degrees a swing may miss the direction opposite to the one before.</param>
    public static Tween ShakePosition(
        this Transform transform, float duration, float strength, int swingsPerSecond = 10, float scatter = 90f)
    {
        var offsets = SwingTween.MakeOffsets(swingsPerSecond, duration);
        float heading = Tweens.Jitter.NextSingle() * 360f;
        for (int i = 0; i < offsets.Length; i++)
        {
            heading += 180f + Stray(scatter);
            var direction = Vector3.Transform(Directions.Right, Rotations.FromEuler(new Vector3(0f, Stray(scatter), heading)));
            offsets[i] = direction * strength * Fading(i, offsets.Length);
        }
        var shake = new SwingTween(
            transform, () => transform.LocalPosition, value => transform.LocalPosition = value, offsets, duration);
        return shake.WithEase(Ease.Linear);
    }

    private static float Fading(int swing, int count) => 1f - swing / (count + 1f);

    private static float Stray(float most) => (Tweens.Jitter.NextSingle() * 2f - 1f) * most;
}
