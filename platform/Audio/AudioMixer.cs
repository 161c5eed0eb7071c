namespace TurfToss.Platform.Audio;

/// <summary>
/// Adds up the playing sounds into one channel of floats. Every change of level is a short ramp, never a click.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 48000;

    private const int MostVoices = 24;
    private const float RampPerSample = 1f / (0.012f * SampleRate);

    private readonly Lock mixing = new();
    private readonly Voice[] voices = new Voice[MostVoices];
    private int voiceCount;
    private float level = 1f;

    internal float TargetLevel { get; set; } = 1f;

    /// <summary>Fills the buffer with the next samples, each between -1 and 1.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (mixing)
        {
            if (voiceCount == 0)
            {
                level = TargetLevel;
                return;
            }
            for (int i = voiceCount - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(buffer))
                    voices[i] = voices[--voiceCount];
            }
        }

        // The curve leaves quiet sounds as they are, and rounds off a pile of them instead of clipping it.
        foreach (ref float sample in buffer)
        {
            level += Math.Clamp(TargetLevel - level, -RampPerSample, RampPerSample);
            sample = MathF.Tanh(sample) * level;
        }
    }

    /// <summary>Starts the source's sound, fading out what it was playing. With every voice busy, it is skipped.</summary>
    internal void Play(AudioSource source, float[] samples, float volume, float pitch)
    {
        lock (mixing)
        {
            Stop(source);
            if (voiceCount < MostVoices)
                voices[voiceCount++] = new Voice(source, samples, volume, pitch);
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (mixing)
        {
            for (int i = voiceCount - 1; i >= 0; i--)
            {
                if (voices[i].Source != source)
                    continue;
                voices[i].IsFading = true;
                if (!voices[i].HasSounded)
                    voices[i] = voices[--voiceCount];
            }
        }
    }

    private struct Voice(AudioSource source, float[] samples, float volume, float pitch)
    {
        private double position;
        private float fade = 1f;

        public readonly AudioSource Source => source;

        public readonly bool HasSounded => position > 0;

        public bool IsFading { get; set; }

        /// <summary>False once there is nothing more to hear.</summary>
        public bool AddTo(Span<float> buffer)
        {
            foreach (ref float sample in buffer)
            {
                int index = (int)position;
                if (index + 1 >= samples.Length || fade <= 0f)
                    return false;
                sample += float.Lerp(samples[index], samples[index + 1], (float)(position - index)) * volume * fade;
                position += pitch;
                if (IsFading)
                    fade -= RampPerSample;
            }
            return true;
        }
    }
}
