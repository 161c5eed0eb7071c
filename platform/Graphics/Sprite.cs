using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;
using TurfToss.Platform.Content;

namespace TurfToss.Platform.Graphics;

/// <summary>
/// An SVG picture, painted ahead of its first showing at the width and height that the file gives. A <c>data-border</c> on its
/// root marks how many pixels of each edge keep their size when the picture is stretched.
/// </summary>
[FileExtension(".svg")]
public sealed class Sprite : FileAsset
{
    // The SVG library makes no promises about threads.
    private static readonly Lock Painting = new();

    private Lazy<PixelTexture> painted = null!;

    public Vector2 Size { get; private set; }

    public float Border { get; private set; }

    public PixelTexture Texture => painted.Value;

    protected internal override void Read(byte[] bytes)
    {
        try
        {
            using var xml = XmlReader.Create(new MemoryStream(bytes));
            xml.MoveToContent();
            Size = new Vector2(Number(xml, "width") ?? 0f, Number(xml, "height") ?? 0f);
            Border = Number(xml, "data-border") ?? 0f;
        }
        catch (XmlException failure)
        {
            throw new FormatException(failure.Message, failure);
        }
        if (Size.X < 1f || Size.Y < 1f)
            throw new FormatException("the picture needs a 'width' and a 'height'");

        painted = new Lazy<PixelTexture>(() => Paint(bytes));
        if (Drawing.Device is not null)
            Preparation.Start(painted);
    }

    private static float? Number(XmlReader xml, string attribute) =>
        xml.GetAttribute(attribute) is { } text ? float.Parse(text, CultureInfo.InvariantCulture) : null;

    private PixelTexture Paint(byte[] source)
    {
        using var turn = Painting.EnterScope();
        var texture = new PixelTexture((int)Size.X, (int)Size.Y) { Name = Name };
        using var svg = new SKSvg();
        using var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(1f, -1f, 0f, texture.Height / 2f);
        canvas.DrawPicture(svg.Load(new MemoryStream(source)));
        bitmap.GetPixelSpan().CopyTo(texture.Pixels);
        return texture;
    }
}
