/// <summary>Tells a caller that asks every frame when another period of game time has passed.</summary>
public sealed class Interval
{
    private float _lastTime;

    /// <summary>The fraction of the period still to run.</summary>
    public float timer;

    public event Action? OnCompleted;

    public bool Tick(float frequency)
    {
        float elapsed = GameTime.Now - _lastTime;
        timer = (frequency - elapsed) / frequency;
        if (elapsed <= frequency)
            return false;

        OnCompleted?.Invoke();
        Reset();
        return true;
    }

    public void Reset() => _lastTime = GameTime.Now;
}
