/*
 * Reads back the quads that drawing collects for a canvas and checks their place, size, colour and
 * visibility. Showing builds a canvas with one element from a line of YAML; Corners and Extent
 * then measure what it produced, four corners to a quad. Nothing needs to be rendered for this.
 */
namespace TurfToss.Tests.Platform.UI;

public class PaintingTests
{
    /// <summary>
    /// With two dollar signs only double braces insert a value, so the single braces stay as YAML.
    /// </summary>
    private static TestGame Showing(string component) => TestGame.WithScene($$"""
        objects:
          - name: Carrier
            children:
              - name: Canvas
                components: [ScreenCanvas, CanvasGroup]
                children: [{ name: Element, components: [{ {{component}} }] }]
        """);

    private static QuadVertex[] Corners() => Drawing.Collect(null).ScreenQuads.Vertices.ToArray();

    /// <summary>
    /// The largest minus the smallest position on each axis, over all the quads together.
    /// </summary>
    private static Vector3 Extent() => Corners().Select(corner => corner.Position).Aggregate(Vector3.Max)
        - Corners().Select(corner => corner.Position).Aggregate(Vector3.Min);

    [Fact]
    public void TagsColourTheirLettersAndAreNotShown()
    {
        using var game = Showing("""Label: { text: "a <color=#ff0000><b>b</b></color> <c>" }""");

        uint white = Color.White.Pack(), red = new Color(1f, 0f, 0f).Pack();
        // Five quads: a, b and the three characters of <c>, which is no known tag and is shown as
        // text. Spaces have no quad.
        Assert.Equal([white, red, white, white, white], Corners().Chunk(4).Select(quad => quad[0].Color));
    }

    [Theory]
    [InlineData(false, 0f, 40f)]
    [InlineData(true, 120f, 210f)]
    public void LongTextShrinksOrWrapsIntoItsBox(bool wraps, float leastHeight, float mostHeight)
    {
        const string Text = "Mow every blade of grass on the whole long track";
        using var game = Showing($"Label: {{ text: {Text}, size: [300, 200], fontSize: 90, wrap: {wraps} }}");

        // The width may pass the 300 of the box by a little. Unwrapped text stays below 40 high
        // because it shrinks to a single line.
        Assert.InRange(Extent().X, 200f, 306f);
        Assert.InRange(Extent().Y, leastHeight, mostHeight);
    }

    [Fact]
    public void AFilledBarKeepsBothOfItsEnds()
    {
        using var game = Showing("Image: { sprite: sprites/ui/pill, size: [400, 40], fill: 0.25 }");

        Assert.Equal(new Vector3(100f, 40f, 0f), Extent());
        // A quarter of 400 is 100 wide, yet the texture still reaches its right edge: the end is
        // kept, not cut off.
        Assert.Equal(1f, Corners().Max(corner => corner.Uv.X));
    }

    [Fact]
    public void AScreenCanvasStaysPutUnderAMovingParentAndFadesAsAGroup()
    {
        using var game = Showing("Image: { size: 100 }");
        game.Object("Carrier").Transform.Position = new Vector3(3f, 0f, 50f);
        game.Object("Carrier").Transform.LocalScale = new Vector3(2f);
        game.Get<CanvasGroup>("Canvas").TweenAlpha(0.2f, 0.1f);
        game.Advance(0.2);

        // The 100 wide image is centred on (540, 960), so its corner is 50 less on both axes. The
        // carrier's move and scale do not count.
        Assert.Equal(new Vector3(490f, 910f, 0f), Corners()[0].Position);
        Assert.Equal(Color.White.WithAlpha(0.2f).Pack(), Corners()[0].Color);
    }

    [Theory]
    [InlineData(0f, 20f, true)]
    [InlineData(0f, -5f, false)]
    [InlineData(0f, 200f, false)]
    [InlineData(40f, 20f, false)]
    public void AWorldCanvasIsDrawnOnlyInView(float x, float z, bool isDrawn)
    {
        using var game = TestGame.WithScene("""
            objects:
              - { name: Camera, components: [Camera] }
              - { name: Sign, scale: 0.01, components: [{ WorldCanvas: { facesCamera: true } }, { Label: { text: "+5" } }] }
            """);
        game.Object("Sign").Transform.Position = new Vector3(x, 0f, z);

        Assert.Equal(isDrawn, Drawing.Collect(Camera.Main).WorldQuads.Vertices.Length > 0);
    }
}
