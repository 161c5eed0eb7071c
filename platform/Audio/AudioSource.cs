using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.Audio;

/// <summary>Plays one clip at a time, equally loud wherever its object is.</summary>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 0.05f;

    [Authored] public AudioClip? Clip { get; set; }

    [Authored] public float Volume { get; set; } = 1f;

    /// <summary>The playing speed: 2 is an octave up.</summary>
    [Authored] public float Pitch { get; set; } = 1f;

    [Authored] public bool PlayOnActivation { get; set; }

    protected internal override void OnEnabled()
    {
        if (PlayOnActivation && Stage.IsPlaying)
            Play();
    }

    protected internal override void OnDisabled() => Stop();

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        if (IsRunning && Clip is not null && !AudioListener.Paused)
            AudioListener.Mixer?.Play(this, Clip.Samples, Volume, Math.Max(Pitch, LowestPitch));
    }

    public void Stop() => AudioListener.Mixer?.Stop(this);
}
