/*
 * Plays named sounds through one audio source per sound and keeps a mute switch in the
 * preferences. Init must run first: it applies the saved switch to the listener's volume and gives
 * each entry of sounds its own source, set up by PutOn. After that the static Play and GetSource
 * find a sound by name through the singleton, while a Sound can also play itself. Muting acts on
 * the listener alone, so no source is stopped by it.
 */
namespace BraskGames;

/// <summary>Sounds that wiring plays by name, and the saved mute switch with its icon.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private const string MutedKey = "IsMuted";

    public Sound[] sounds = [];
    [Authored] private AudioSource? _audioSource;
    public bool isMuted;
    public SceneObject? soundButton;
    [Authored] private string documentation = "AudioManager.Play('name');";
    public Sprite? mutedSprite;
    public Sprite? unMutedSprite;
    public Image? muteImage;

    protected override void OnCreated() => Init();

    /// <summary>A name that no sound has is logged as an error, and there is no source.</summary>
    public static AudioSource? Play(string name)
    {
        var source = GetSource(name);
        source?.Play();
        return source;
    }

    public static AudioSource? GetSource(string name)
    {
        foreach (var sound in Instance.sounds)
        {
            // The match is exact, spaces included, and the first of two equal names wins.
            if (sound.name == name)
                return sound.source;
        }
        Log.Error($"There is no sound named \"{name}\".");
        return null;
    }

    public void ToogleMute()
    {
        // Flipped before Mute, because SetSprites picks the icon by this field and not by Mute's
        // argument.
        isMuted = !isMuted;
        Mute(isMuted);
        Preferences.SetInt(MutedKey, isMuted ? 1 : 0);
        Preferences.Flush();
    }

    /// <summary>Silences or restores the listener without touching the switch.</summary>
    public void Mute(bool mute)
    {
        AudioListener.Volume = mute ? 0f : 1f;
        SetSprites();
    }

    public void SetSprites()
    {
        if (mutedSprite is not null && unMutedSprite is not null && muteImage.IsAlive())
            muteImage.Sprite = isMuted ? mutedSprite : unMutedSprite;
    }

    public void Stop()
    {
        foreach (var source in SceneObject.GetAllInChildren<AudioSource>())
            source.Stop();
    }

    private void Init()
    {
        isMuted = Preferences.GetInt(MutedKey) == 1;
        Mute(isMuted);
        // Looked up before the loop adds sources for the sounds, so it cannot pick up one of
        // those.
        _audioSource ??= Get<AudioSource>();
        foreach (var sound in sounds)
            sound.source = sound.PutOn(SceneObject.Add<AudioSource>());
    }

    [Record]
    public sealed class Sound
    {
        public string name = "ExampleHitAudio ";
        public AudioClip? clip;
        public float volume = 0.3f;
        public float pitch = 1f;
        [Transient] public AudioSource? source;
        [Authored] private string messageText = "Volume is high.";

        private static AudioManager _audioManager => Instance;

        /// <summary>
        /// Without a source of its own the sound borrows the shared one, replacing whatever clip
        /// that had.
        /// </summary>
        public void Play() => (source ?? PutOn(_audioManager._audioSource!)).Play();

        public void Stop()
        {
            if (source is null)
                _audioManager.Stop();
            else
                source.Stop();
        }

        internal AudioSource PutOn(AudioSource player)
        {
            (player.Clip, player.Volume, player.Pitch) = (clip, volume, pitch);
            return player;
        }
    }
}
