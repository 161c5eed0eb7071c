using TurfToss.Platform.Content;

namespace TurfToss.Platform.Audio;

/// <summary>A short sound, described as layers of notes and synthesised when it is first played.</summary>
public sealed class AudioClip : DataAsset
{
    [Authored] public List<SoundLayer> Layers { get; set; } = [];

    internal float[] Samples => field ??= Synthesise();

    private float[] Synthesise()
    {
        float seconds = Layers.Select(layer => layer.End).DefaultIfEmpty().Max();
        float[] samples = new float[(int)(seconds * AudioMixer.SampleRate) + 2];
        foreach (var layer in Layers)
            layer.AddTo(samples);
        return samples;
    }
}
