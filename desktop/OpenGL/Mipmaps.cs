using System.Runtime.CompilerServices;

namespace TurfToss.Desktop.OpenGL;

/// <summary>Makes a picture's smaller levels here, since a software driver would first compile shaders for the job.</summary>
public static class Mipmaps
{
    /// <summary>Shrinks the picture in place to its next level, and returns that level's size.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (int Width, int Height) Halve(Span<byte> pixels, int width, int height, int channels)
    {
        var (newWidth, newHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        int to = 0;
        for (int y = 0; y < newHeight; y++)
        {
            var (lower, upper) = Sources(y, height, newHeight);
            for (int x = 0; x < newWidth; x++)
            {
                var (left, right) = Sources(x, width, newWidth);
                for (int channel = 0; channel < channels; channel++)
                {
                    int sum = pixels[(lower * width + left) * channels + channel] + pixels[(lower * width + right) * channels + channel]
                        + pixels[(upper * width + left) * channels + channel] + pixels[(upper * width + right) * channels + channel];
                    pixels[to++] = (byte)((sum + 2) / 4);
                }
            }
        }
        return (newWidth, newHeight);
    }

    // An odd size loses its middle line rather than its last, which keeps the picture centred.
    private static (int First, int Second) Sources(int index, int size, int newSize)
    {
        int first = 2 * index + (2 * index >= newSize ? size % 2 : 0);
        return (first, Math.Min(first + 1, size - 1));
    }
}
