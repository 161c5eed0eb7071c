using TurfToss.Platform.Scenes;
using TurfToss.Platform.Timing;

namespace TurfToss.Platform.Particles;

/// <summary>
/// Plays an effect at its object, which the particles move with. It is only a stopwatch: the
/// <see cref="ParticleRenderer"/> beside it works each particle out from the age, so undrawn frames cost nothing.
/// </summary>
public sealed class ParticleSystem : Component
{
    private double startedAt;
    private float length;
    private bool owesEvent;

    [Authored]
    public ParticleEffect? Effect { get; set; }

    [Authored]
    public bool PlaysOnActivation { get; set; } = true;

    /// <summary>How a pooled effect goes back to its pool.</summary>
    [Authored]
    public bool DeactivatesWhenFinished { get; set; }

    /// <summary>Raised late in a frame in which the effect was started, however often. Its sound is wired here.</summary>
    [Authored]
    public WiredEvent OnPlay { get; set; } = new();

    public bool IsPlaying { get; private set; }

    internal float Age => (float)(GameTime.Exact - startedAt);

    internal int Seed { get; private set; }

    /// <summary>Starts afresh, and so do the systems on active children. Does nothing on an inactive object.</summary>
    public void Play() => SetPlaying(Transform, true);

    /// <summary>Takes the particles away at once, the children's too.</summary>
    public void Stop() => SetPlaying(Transform, false);

    protected internal override void OnEnabled() => SetPlaying(PlaysOnActivation);

    protected internal override void OnLateFrame()
    {
        if (!IsPlaying)
            return;
        if (owesEvent)
        {
            owesEvent = false;
            OnPlay.Invoke();
        }
        if (Age < length)
            return;
        IsPlaying = false;
        if (DeactivatesWhenFinished)
            SceneObject.SetActive(false);
    }

    protected internal override void OnDisabled() => IsPlaying = false;

    private static void SetPlaying(Transform place, bool playing)
    {
        place.Get<ParticleSystem>()?.SetPlaying(playing);
        foreach (var child in place.ChildList)
            SetPlaying(child, playing);
    }

    private void SetPlaying(bool playing)
    {
        IsPlaying = owesEvent = playing && IsRunning && Stage.IsPlaying;
        (startedAt, length) = (GameTime.Exact, Effect?.Length ?? 0f);
        Seed = Random.Shared.Next();
    }
}
