/*
 * Keeps a texture in step with a picture's pixels. Bind compares version numbers, and when they
 * differ the whole picture is converted and uploaded before it is bound. Colour pictures are
 * premultiplied by their alpha, while distance fields keep one byte a pixel.
 */
using System.Buffers;

namespace TurfToss.Desktop.OpenGL;

/// <summary>The GPU's copy of a <see cref="PixelTexture"/>, which follows its changes.</summary>
public sealed class GpuPicture(PixelTexture source) : IDisposable
{
    private readonly GpuTexture texture = new(
        source.Width, source.Height, source.IsDistanceField ? SizedInternalFormat.R8 : SizedInternalFormat.Rgba8, mipmaps: true);

    /// <summary>
    /// Null before the first upload, so the first Bind uploads whatever version the source has.
    /// </summary>
    private int? uploadedVersion;

    public void Bind(int unit = 0)
    {
        if (uploadedVersion != source.Version)
            Upload();
        texture.Bind(unit);
    }

    public void Dispose() => texture.Dispose();

    private static void KeepDistances(ReadOnlySpan<byte> pixels, Span<byte> distances)
    {
        // The distance is in the alpha byte: pixel 2 is read from byte 11.
        for (int i = 0; i < pixels.Length / 4; i++)
            distances[i] = pixels[i * 4 + 3];
    }

    // Filtering straight alpha would bleed the colour of invisible pixels into the edges.
    private static void Premultiply(ReadOnlySpan<byte> pixels, Span<byte> result)
    {
        for (int i = 0; i < pixels.Length; i += 4)
        {
            // Adding 127 rounds to the nearest: 200 at alpha 128 gives 25727 / 255 = 100.
            byte alpha = result[i + 3] = pixels[i + 3];
            for (int channel = i; channel < i + 3; channel++)
                result[channel] = (byte)((pixels[channel] * alpha + 127) / 255);
        }
    }

    private void Upload()
    {
        // The conversion needs its own array because GpuTexture.Upload overwrites what it is given
        // while it shrinks the levels.
        byte[] converted = ArrayPool<byte>.Shared.Rent(source.Pixels.Length);
        if (source.IsDistanceField)
            KeepDistances(source.Pixels, converted);
        else
            Premultiply(source.Pixels, converted);
        texture.Upload(converted, source.IsDistanceField ? PixelFormat.Red : PixelFormat.Rgba);
        ArrayPool<byte>.Shared.Return(converted);
        uploadedVersion = source.Version;
    }
}
