namespace TurfToss.Platform.Audio;

/// <summary>The player's ears: two switches over everything that plays.</summary>
public static class AudioListener
{
    /// <summary>Silences the game. Sounds asked for meanwhile are dropped, so that they do not all burst out later.</summary>
    public static bool Paused
    {
        get;
        set { field = value; ApplyLevel(); }
    }

    /// <summary>From 0 to 1.</summary>
    public static float Volume
    {
        get;
        set { field = Math.Clamp(value, 0f, 1f); ApplyLevel(); }
    } = 1f;

    /// <summary>Null without a sound device.</summary>
    internal static AudioMixer? Mixer { get; private set; }

    internal static void Reset(IAudioOutput? output)
    {
        Mixer = null;
        (Paused, Volume) = (false, 1f);
        output?.Start(Mixer = new AudioMixer());
    }

    private static void ApplyLevel() => Mixer?.TargetLevel = Paused ? 0f : Volume;
}
