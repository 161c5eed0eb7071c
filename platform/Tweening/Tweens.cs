using TurfToss.Platform.Graphics;
using TurfToss.Platform.Timing;

namespace TurfToss.Platform.Tweening;

/// <summary>Runs the tweens in the order they were made, and makes those of plain values.</summary>
public static class Tweens
{
    private static readonly LiveList<Tween> running = new();

    public static int Count => running.Count;

    /// <summary>Shakes only change the picture, so they stay out of the game's own random sequence.</summary>
    internal static Random Jitter { get; private set; } = new(0);

    /// <summary>Tweens any number. The target is what the tween dies with, and is completed or killed through.</summary>
    public static Tween Value(EngineObject target, Func<float> get, Action<float> set, float to, float duration) =>
        new StraightTween(target, () => Vector4.UnitX * get(), value => set(value.X), Vector4.UnitX * to, duration);

    public static Tween Value(EngineObject target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        new StraightTween(target, () => get().AsVector4(), value => set(value.AsVector3()), to.AsVector4(), duration);

    public static Tween TweenColor(this Material material, Color to, float duration) => new StraightTween(
        material, () => material.Color.Rgba, rgba => material.Color = new Color(rgba.AsVector3(), rgba.W),
        to.Rgba, duration);

    /// <summary>Takes the target's tweens to their ends at once, without their callbacks.</summary>
    public static void CompleteTweens(this EngineObject target)
    {
        foreach (var tween in running)
        {
            if (tween.Target == target && tween.IsRunning)
                tween.Complete();
        }
    }

    /// <summary>Stops the target's tweens where they are, without their callbacks.</summary>
    public static void KillTweens(this EngineObject target)
    {
        foreach (var tween in running)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    internal static void Add(Tween tween) => running.Add(tween);

    internal static void Remove(Tween tween) => running.Remove(tween);

    internal static void Reset()
    {
        running.Clear();
        Jitter = new Random(0);
    }

    internal static void Update()
    {
        foreach (var tween in running)
        {
            try
            {
                if (tween.IsRunning)
                    tween.Advance(GameTime.FrameDelta);
                else
                    tween.Kill();
            }
            catch (Exception failure)
            {
                tween.Kill();
                Log.Error(failure, tween.Target);
            }
        }
    }
}
