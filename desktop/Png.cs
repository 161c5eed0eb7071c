/*
 * Writes a picture to a PNG file, turning the rows over on the way because PixelTexture keeps its
 * bottom row first.
 */
using SkiaSharp;

namespace TurfToss.Desktop;

/// <summary>Saves pictures as PNG files.</summary>
public static class Png
{
    public static void Save(PixelTexture picture, string path)
    {
        using var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        int rowBytes = picture.Width * 4;
        for (int row = 0; row < picture.Height; row++)
            picture.Pixels.AsSpan(row * rowBytes, rowBytes).CopyTo(bitmap.GetPixelSpan(0, picture.Height - 1 - row));

        // File.Create makes no folders, and the full path gives even a bare file name one.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
