/*
 * Tests the sound mixer without a sound device by making the test class itself the engine's audio
 * output. Launching the game hands over the mixer through Start, and Listen then pulls samples
 * from it on demand. Audio time therefore moves only with Listen, without any game frames, and
 * successive calls return adjoining stretches of sound.
 */
namespace TurfToss.Tests.Platform.Audio;

public sealed class AudioTests : IAudioOutput, IDisposable
{
    private const string Hum = "{ type: AudioClip, layers: [{ notes: [9], length: 1, decay: 0.2, volume: 0.8 }] }";

    private readonly TestGame game;
    private AudioMixer mixer = null!;

    public AudioTests() => game = new TestGame(options => options with { Audio = this }, ("hum.yaml", Hum));

    void IAudioOutput.Start(AudioMixer started) => mixer = started;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1f, 440)]
    [InlineData(0.5f, 220)]
    public void ANoteSoundsAtItsPitch(float pitch, int hertz)
    {
        Source("hum", pitch).Play();

        float[] heard = Listen(0.5f);

        // A wave changes sign twice per cycle, so half a second at 440 Hz gives 220 cycles and
        // about 440 sign changes: the count equals the pitch.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair.First * pair.Second < 0f), hertz - 2, hertz + 2);
    }

    [Fact]
    public void PilingUpRestartingAndStoppingNeitherClipNorClick()
    {
        var sources = new[] { Source("hum"), Source("hum"), Source("hum") };
        var heard = new List<float>();
        // The second round restarts each source while it still sounds. At 440 Hz, 0.0313 s is
        // about 13.8 cycles, so the cuts fall inside a cycle, where a bare restart would jump.
        foreach (var source in sources.Concat(sources))
        {
            source.Play();
            heard.AddRange(Listen(0.0313f));
        }
        foreach (var source in sources)
            source.SceneObject.SetActive(false);
        heard.AddRange(Listen(0.1f));

        Assert.InRange(heard.Max(MathF.Abs), 0.5f, 0.999f);
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0f, 0.2f);
        Assert.Equal(0f, heard[^1]);
    }

    [Fact]
    public void EitherSwitchSilencesAndNothingIsSavedUpForLater()
    {
        AudioListener.Paused = true;
        Source("hum").Play();
        // Unpausing before any mixing shows that a Play during the pause is dropped, not delayed.
        AudioListener.Paused = false;
        Assert.Equal(0f, Listen(0.1f).Max());

        AudioListener.Volume = 0f;
        Listen(0.1f);
        Source("hum").Play();
        Assert.Equal(0f, Listen(0.1f).Max());
    }

    [Fact]
    public void EverySoundOfTheGameIsAudibleAndShort()
    {
        foreach (string path in ContentLibrary.Paths.Where(path => path.StartsWith("sounds/")))
        {
            Source(path).Play();
            Assert.InRange(Listen(1.5f).Max(), 0.1f, 0.8f);
            // Silence here means the sound ended within 1.5 s, and the next one is measured alone.
            Assert.Equal(0f, Listen(0.1f).Max());
        }
    }

    private static AudioSource Source(string path, float pitch = 1f) => SceneObject.Create("Speaker")
        .Add<AudioSource>(source => (source.Clip, source.Pitch) = (ContentLibrary.Load<AudioClip>(path), pitch));

    private float[] Listen(float seconds)
    {
        float[] samples = new float[(int)(seconds * AudioMixer.SampleRate)];
        mixer.Mix(samples);
        return samples;
    }
}
