namespace TurfToss.Platform.Particles;

/// <summary>One particle's random numbers. They come out the same for every picture, so nothing has to be stored.</summary>
internal struct ParticleDice(int seed, int layer, int index)
{
    private uint state = Scramble(Scramble(Scramble((uint)seed) + (uint)layer) + (uint)index);

    /// <summary>From 0 up to 1.</summary>
    public float Roll()
    {
        state = Scramble(state);
        return (state >> 8) / (float)(1 << 24);
    }

    public float Within(Vector2 range) => float.Lerp(range.X, range.Y, Roll());

    public Vector3 InBox(Vector3 size) => (new Vector3(Roll(), Roll(), Roll()) - new Vector3(0.5f)) * size;

    /// <summary>A direction that misses +z by a number of degrees within the range; all are equally likely.</summary>
    public Vector3 InCone(Vector2 degrees)
    {
        float along = Within(Vector2.Cos(Vector2.DegreesToRadians(degrees)));
        float across = MathF.Sqrt(Math.Max(1f - along * along, 0f));
        var (sin, cos) = MathF.SinCos(Roll() * MathF.Tau);
        return new Vector3(cos * across, sin * across, along);
    }

    private static uint Scramble(uint bits)
    {
        bits = (bits ^ bits >> 16) * 0x6b3a9c4d + 0x3d71f285;
        bits = (bits ^ bits >> 15) * 0xa54e8d27;
        return bits ^ bits >> 16;
    }
}
