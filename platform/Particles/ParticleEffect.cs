using TurfToss.Platform.Content;

namespace TurfToss.Platform.Particles;

/// <summary>What a particle system shows: layers of particles, later ones on top. Every copy of an effect shares it.</summary>
public sealed class ParticleEffect : DataAsset
{
    [Authored]
    public ParticleEmitter[] Emitters { get; set; } = [];

    /// <summary>Drawn after everything see-through instead of sorted among it, so that hundreds make one batch.</summary>
    [Authored]
    public bool Batched { get; set; }

    /// <summary>The seconds after which the last particle is certainly gone.</summary>
    public float Length
    {
        get
        {
            float length = 0f;
            foreach (var emitter in Emitters)
                length = Math.Max(length, emitter.Delay + emitter.Duration + emitter.Life.Y);
            return length;
        }
    }
}
