namespace TurfToss.Platform.Audio;

/// <summary>A run of evenly spaced notes in one voice. Times are in seconds.</summary>
[Record]
public sealed class SoundLayer
{
    private const float MiddleC = 261.63f;
    private const float SemitonesPerOctave = 12f;
    private const float SampleLength = 1f / AudioMixer.SampleRate;

    [Authored] public Waveform Wave { get; set; }

    /// <summary>In semitones above middle C.</summary>
    [Authored] public List<float> Notes { get; set; } = [0f];

    /// <summary>How many semitones each note slides over its length.</summary>
    [Authored] public float Sweep { get; set; }

    [Authored] public float Delay { get; set; }

    /// <summary>From the start of one note to the start of the next.</summary>
    [Authored] public float Spacing { get; set; } = 0.08f;

    [Authored] public float Length { get; set; } = 0.2f;

    /// <summary>How long a note takes to swell.</summary>
    [Authored] public float Attack { get; set; } = 0.004f;

    /// <summary>How a note dies away: 1 is evenly, more is a sharper pluck.</summary>
    [Authored] public float Decay { get; set; } = 3f;

    [Authored] public float Volume { get; set; } = 0.5f;

    internal float End => Delay + Spacing * Math.Max(Notes.Count - 1, 0) + Length;

    internal void AddTo(Span<float> samples)
    {
        for (int i = 0; i < Notes.Count; i++)
        {
            var rest = samples[(int)((Delay + Spacing * i) * AudioMixer.SampleRate)..];
            AddNote(Notes[i], rest[..Math.Min((int)(Length * AudioMixer.SampleRate), rest.Length)]);
        }
    }

    private void AddNote(float note, Span<float> samples)
    {
        var noise = new Random(samples.Length);
        float turnPerSample = MathF.Tau * MiddleC * Ratio(note) * SampleLength;
        float slidePerSample = Ratio(Sweep / samples.Length);
        float phase = 0f, rough = 0f, smooth = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            float left = 1f - (float)i / samples.Length;
            if (Wave == Waveform.Noise)
            {
                // Two low-pass stages. The fewer frequencies they let through, the more the rest is made up for.
                float openness = Math.Min(turnPerSample, 1f);
                rough = float.Lerp(rough, (noise.NextSingle() * 2f - 1f) / MathF.Sqrt(openness), openness);
                smooth = float.Lerp(smooth, rough, openness);
            }
            float swell = Math.Min(i * SampleLength / Math.Max(Attack, SampleLength), 1f);
            samples[i] += (Wave == Waveform.Noise ? smooth : Tone(phase, left)) * swell * MathF.Pow(left, Decay) * Volume;
            phase = (phase + turnPerSample) % MathF.Tau;
            turnPerSample *= slidePerSample;
        }
    }

    private float Tone(float phase, float left) => MathF.Sin(phase) + Wave switch
    {
        Waveform.Bell => (MathF.Sin(2f * phase) / 4f + MathF.Sin(4f * phase) / 8f * left) * left * left,
        Waveform.Reed => MathF.Sin(2f * phase) / 2f + MathF.Sin(3f * phase) / 3f + MathF.Sin(4f * phase) / 6f,
        _ => 0f,
    };

    private static float Ratio(float semitones) => MathF.Pow(2f, semitones / SemitonesPerOctave);
}
