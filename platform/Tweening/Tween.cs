using TurfToss.Platform.Timing;

namespace TurfToss.Platform.Tweening;

public enum LoopMode { Restart, BackAndForth }

/// <summary>
/// A value on its way somewhere. It first moves at the next tween update, reads its starting value once its delay is
/// over, and ends silently when its target is destroyed. Chain its options onto the call that makes it.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private float duration;
    private float delay;
    private double age;
    private int loops = 1;
    private LoopMode loopMode;
    private bool durationIsSpeed;
    private bool hasBegun;
    private Action? updated;
    private Action? done;

    private protected Tween(EngineObject target, float duration)
    {
        Target = target;
        this.duration = duration;
        Tweens.Add(this);
    }

    /// <summary>True until it has finished, been killed or lost its target.</summary>
    public bool IsRunning { get => field && Target.IsAlive(); private set; } = true;

    internal EngineObject Target { get; }

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    private protected bool IsRelative { get; private set; }

    private protected bool IsReversed { get; private set; }

    public Tween WithEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        delay = Math.Max(seconds, 0f);
        return this;
    }

    /// <summary>Plays that many times, or <see cref="Forever"/>. There and back again counts as two.</summary>
    public Tween WithLoops(int count, LoopMode mode = LoopMode.Restart)
    {
        (loops, loopMode) = (count < 0 ? Forever : Math.Max(count, 1), mode);
        return this;
    }

    /// <summary>The end value is an offset from the starting value.</summary>
    public Tween Relative()
    {
        IsRelative = true;
        return this;
    }

    /// <summary>The duration is a speed, in units per second.</summary>
    public Tween AtSpeed()
    {
        durationIsSpeed = true;
        return this;
    }

    /// <summary>
    /// Jumps to the end value at once and travels back. Call it after <see cref="Relative"/> and <see cref="AtSpeed"/>.
    /// </summary>
    public Tween Reversed()
    {
        IsReversed = true;
        BeginOnce();
        Show(0f);
        return this;
    }

    public Tween WhenUpdated(Action action)
    {
        updated = action;
        return this;
    }

    public Tween WhenDone(Action action)
    {
        done = action;
        return this;
    }

    /// <summary>Stops where it is, without callbacks.</summary>
    public void Kill()
    {
        IsRunning = false;
        Tweens.Remove(this);
    }

    /// <summary>Jumps to the end, without callbacks. A tween that loops forever has no end, and goes on.</summary>
    internal void Complete()
    {
        if (loops == Forever)
            return;
        Kill();
        BeginOnce();
        Show(ProgressIn(loops - 1, 1f));
    }

    internal void Advance(float seconds)
    {
        age += seconds;
        double played = age - delay + GameTime.Tolerance;
        if (played < 0)
            return;

        BeginOnce();
        bool isOver = duration <= 0f || (loops != Forever && played >= (double)duration * loops);
        double rounds = isOver ? 0 : Math.Max(age - delay, 0) / duration;
        Show(isOver ? ProgressIn(loops - 1, 1f) : ProgressIn((long)rounds, (float)(rounds % 1)));
        updated?.Invoke();
        if (!isOver || !IsRunning)
            return;
        Kill();
        done?.Invoke();
    }

    /// <summary>Reads the starting value and says how far there is to go.</summary>
    private protected abstract float Begin();

    /// <summary>Writes the value for a progress from 0 to 1, which has not been eased yet.</summary>
    private protected abstract void Show(float progress);

    private float ProgressIn(long round, float progress) =>
        loopMode == LoopMode.BackAndForth && round % 2 == 1 ? 1f - progress : progress;

    private void BeginOnce()
    {
        if (hasBegun)
            return;
        hasBegun = true;
        float distance = Begin();
        if (durationIsSpeed)
            duration = duration > 0f ? distance / duration : float.PositiveInfinity;
    }
}
