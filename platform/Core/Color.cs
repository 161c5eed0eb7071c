/*
 * Multiplies, blends, parses and packs four-channel colours as immutable values. Arithmetic does
 * not clamp, so a channel may leave 0 to 1 until Pack limits it.
 */
using System.Globalization;

namespace TurfToss.Platform.Core;

/// <summary>A colour as the screen shows it (sRGB), 0 to 1 per channel, with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    public Color(Vector3 rgb, float alpha = 1f) : this(rgb.X, rgb.Y, rgb.Z, alpha) { }

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Vector3.Lerp(from.Rgb, to.Rgb, t), float.Lerp(from.A, to.A, t));

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The length is tested first, so empty text is refused before its first character is read.
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits))
            return false;

        // Six digits leave alpha out, so they move up a byte and opaque alpha fills the gap:
        // ff8000 becomes ff8000ff.
        if (text.Length == 7)
            bits = bits << 8 | 0xff;
        color = new Color((bits >> 24) / 255f, (bits >> 16 & 0xff) / 255f, (bits >> 8 & 0xff) / 255f, (bits & 0xff) / 255f);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>One byte per channel, red lowest.</summary>
    public uint Pack() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>
    /// Clamping keeps a channel from spilling into its neighbour's byte in Pack; adding a half
    /// rounds, so 0.5 gives 128, not 127.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);
}
