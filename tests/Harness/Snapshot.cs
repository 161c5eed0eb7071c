namespace TurfToss.Tests.Harness;

/// <summary>A drawn picture, asked about in the game's own coordinates.</summary>
public sealed record Snapshot(PixelTexture Picture)
{
    public Color OnScreen(float x, float y) =>
        Picture.GetPixel((int)(x / Screen.Size.X * Picture.Width), (int)(y / Screen.Size.Y * Picture.Height));

    /// <summary>The colour where the main camera sees a point of the world.</summary>
    public Color At(float x, float y, float z)
    {
        var seen = Camera.Main!.WorldToScreen(new Vector3(x, y, z));
        return OnScreen(seen.X, seen.Y);
    }

    /// <summary>The share of the picture that has this colour, from 0 to 1.</summary>
    public float ShareOf(Color color, float tolerance = 0.05f) => Enumerable.Range(0, Picture.Width * Picture.Height)
        .Average(i => IsNear(color, Picture.GetPixel(i % Picture.Width, i / Picture.Width), tolerance) ? 1f : 0f);

    public static void AssertColor(Color expected, Color actual, float tolerance = 0.03f) =>
        Assert.True(IsNear(expected, actual, tolerance), $"Expected {expected.Rgb}, saw {actual.Rgb}.");

    private static bool IsNear(Color a, Color b, float tolerance) => Vector3.Distance(a.Rgb, b.Rgb) <= tolerance;
}
