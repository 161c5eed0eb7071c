/*
 * Renders its layers into one sample buffer, once, when first needed; changes made to the layers
 * after that are not heard.
 */
using TurfToss.Platform.Content;

namespace TurfToss.Platform.Audio;

/// <summary>A short sound, described as layers of notes and synthesised ahead of its first playing.</summary>
public sealed class AudioClip : DataAsset
{
    private readonly Lazy<float[]> synthesised;

    public AudioClip() => synthesised = new Lazy<float[]>(Synthesise);

    [Authored] public List<SoundLayer> Layers { get; set; } = [];

    internal float[] Samples => synthesised.Value;

    internal void Prepare() => Preparation.Start(synthesised);

    private float[] Synthesise()
    {
        float seconds = Layers.Select(layer => layer.End).DefaultIfEmpty().Max();
        // Half a second gives 24002 samples; with no layers, just the two spare ones remain.
        float[] samples = new float[(int)(seconds * AudioMixer.SampleRate) + 2];
        foreach (var layer in Layers)
            layer.AddTo(samples);
        return samples;
    }
}
