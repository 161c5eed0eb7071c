using TurfToss.Platform.Scenes;
using TurfToss.Platform.Timing;

namespace TurfToss.Platform.Audio;

/// <summary>Plays one clip at a time, equally loud wherever its object is.</summary>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 0.05f;

    private Routine? repeating;

    [Authored]
    public AudioClip? Clip
    {
        get;
        set
        {
            field = value;
            if (AudioListener.Mixer is not null)
                value?.Prepare();
        }
    }

    [Authored] public float Volume { get; set; } = 1f;

    /// <summary>The playing speed: 2 is an octave up.</summary>
    [Authored] public float Pitch { get; set; } = 1f;

    [Authored] public bool PlaysOnActivation { get; set; }

    /// <summary>Above 0, a source that plays on activation starts again after so many seconds, while it stays active.</summary>
    [Authored] public float RepeatEvery { get; set; }

    protected internal override void OnEnabled()
    {
        if (!PlaysOnActivation || !Stage.IsPlaying)
            return;
        Play();
        if (RepeatEvery > 0f)
            repeating = this.Repeat(Play, RepeatEvery, RepeatEvery);
    }

    protected internal override void OnDisabled()
    {
        repeating?.Stop();
        Stop();
    }

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        if (IsRunning && Clip is not null && !AudioListener.Paused)
            AudioListener.Mixer?.Play(this, Clip.Samples, Volume, Math.Max(Pitch, LowestPitch));
    }

    public void Stop() => AudioListener.Mixer?.Stop(this);
}
