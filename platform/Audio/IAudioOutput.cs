namespace TurfToss.Platform.Audio;

/// <summary>A sound device. Without one the game runs silent, and no sound is ever computed.</summary>
public interface IAudioOutput
{
    /// <summary>From now on the device calls <see cref="AudioMixer.Mix"/>, on any thread, whenever it needs more.</summary>
    void Start(AudioMixer mixer);
}
