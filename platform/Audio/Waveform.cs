namespace TurfToss.Platform.Audio;

/// <summary>The voice of a <see cref="SoundLayer"/>.</summary>
public enum Waveform
{
    Sine,

    /// <summary>A sine with overtones that die away first, like a struck bar.</summary>
    Bell,

    /// <summary>The first few partials of a saw: a soft buzz.</summary>
    Reed,

    /// <summary>A hiss, with everything above the note's frequency filtered away.</summary>
    Noise,
}
