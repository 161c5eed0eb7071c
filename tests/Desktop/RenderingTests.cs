/*
 * Draws small scenes and checks the colours that come out. Each test appends its own objects to
 * one of two base scenes, builds a DrawnGame from the text, and calls Look for a picture, which is
 * sampled at a world position with At or at a screen point with OnScreen. Expected colours are
 * worked out by hand from the light, fog and transparency in the scene. The mipmap test alone
 * calls its function directly, without a scene.
 */
using TurfToss.Desktop.OpenGL;
using static TurfToss.Tests.Harness.Snapshot;

namespace TurfToss.Tests.Desktop;

public class RenderingTests
{
    /// <summary>
    /// The camera stands 10 up and 10 back, tilted 45 degrees, so it looks straight at the origin.
    /// Sunlight travels towards positive x and down, and the ambient light alone gives about half
    /// brightness. The blank last line ends the text with a line break, so that appended objects,
    /// indented by two, continue the list.
    /// </summary>
    private const string LookingDown = """
        objects:
          - { name: Camera, position: [0, 10, -10], rotation: [45, 0, 0], components: [Camera: {}] }
          - { name: Air, components: [Atmosphere: { sunDirection: [1, -1, 0], ambient: "#808080" }] }
          - { name: Ground, components: [MeshRenderer: { mesh: { type: Model, shape: Plane, size: 60 } }] }

        """;

    /// <summary>
    /// The camera looks along positive z from 10 units before the origin. Sky and fog are black, so
    /// that unlit colours can be compared without anything mixed in.
    /// </summary>
    private const string LookingAhead = """
        objects:
          - { name: Camera, position: [0, 0, -10], components: [Camera: {}] }
          - { name: Air, components: [Atmosphere: { skyColor: "#000000", fogColor: "#000000" }] }

        """;

    /// <summary>
    /// The lower right quarter stays transparent. A picture turned upside down would swap red and
    /// blue, and a mirrored one would move the blue to the empty quarter.
    /// </summary>
    private const string RedOverBlue = """
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64">
          <rect width="64" height="32" fill="#f00"/><rect y="32" width="32" height="32" fill="#00f"/>
        </svg>
        """;

    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Green = new(0f, 1f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);

    [Fact]
    public void CopiesOfAMeshKeepTheirSideAndColourEvenMirrored()
    {
        // All three cubes use one mesh file. The negative scale of the left one reverses the
        // winding of its triangles, which would show its inside if culling ignored it.
        using var drawn = new DrawnGame(LookingDown + """
              - { name: Right, position: [2, 1, 0], components: [MeshRenderer: { mesh: cube, material: { color: "#ff0000" } }] }
              - name: Middle
                position: [0, 1, 0]
                components: [MeshRenderer: { mesh: cube, material: { color: "#00ff00" } }]
              - name: Left
                position: [-2, 1, 0]
                scale: [-1, 1, 1]
                components: [MeshRenderer: { mesh: cube, material: { color: "#0000ff" } }]
            """, ("cube.yaml", "{ type: Model, shape: Box, size: 1, round: 0 }"));

        var picture = drawn.Look();

        // Positive x has to lie on the right; a mirrored view could otherwise pass the colour
        // checks, since At follows the same camera.
        Assert.True(Camera.Main!.WorldToScreen(new Vector3(2f, 1.5f, 0f)).X > Screen.Size.X / 2f);
        AssertColor(Red, picture.At(2f, 1.5f, 0f));
        AssertColor(Green, picture.At(0f, 1.5f, 0f));
        AssertColor(Blue, picture.At(-2f, 1.5f, 0f));
        // This point is on the front face, which the sun only grazes, so it must be darker than
        // the top yet not below the ambient half.
        Assert.InRange(picture.At(2f, 1f, -0.5f).R, 0.5f, 0.9f);
    }

    [Fact]
    public void ARunningCameraKeepsItsTextureUpToDate()
    {
        using var drawn = new DrawnGame(LookingDown + """
              - { name: Above, position: [0, 5, 0], rotation: [90, 0, 0], components: [Camera: { isMain: false }] }
            """);
        var texture = drawn.Game.Get<Camera>("Above").Output = new RenderTexture(8, 8);

        // The second colour is the real test: a texture drawn only once would still be red.
        foreach (var color in new[] { Red, Blue })
        {
            drawn.Game.Get<MeshRenderer>("Ground").OwnMaterial.Color = color;
            drawn.Look();
            AssertColor(color, texture.ReadBack()!.GetPixel(4, 4));
        }
        texture.Release();
    }

    /// <summary>
    /// In the first row the left block averages (0 + 10 + 20 + 30) / 4 = 15 and the right (100 +
    /// 100 + 200 + 200) / 4 = 150. The second row averages its two channels separately. In the
    /// third, five columns become two, each the average of 0 and 20, and the middle 99 falls to
    /// neither, which keeps the result symmetric.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 1, new byte[] { 0, 10, 100, 100, 20, 30, 200, 200 }, new byte[] { 15, 150 })]
    [InlineData(1, 2, 2, new byte[] { 0, 200, 100, 100 }, new byte[] { 50, 150 })]
    [InlineData(5, 1, 1, new byte[] { 0, 20, 99, 20, 0 }, new byte[] { 10, 10 })]
    public void APicturesNextLevelIsItsAverageAndStaysCentred(int width, int height, int channels, byte[] pixels, byte[] smaller)
    {
        var (newWidth, newHeight) = Mipmaps.Halve(pixels, width, height, channels);

        // Halve writes the smaller picture over the start of the same array, so only that part is
        // compared.
        Assert.Equal(smaller, pixels[..(newWidth * newHeight * channels)]);
    }

    [Theory]
    [InlineData("true", 0.5f)]
    [InlineData("false", 1f)]
    public void AShadowFallsAwayFromTheSun(string casts, float brightness)
    {
        // The doubled dollar sign makes single braces plain YAML and only {{casts}} a value.
        using var drawn = new DrawnGame(LookingDown + $$"""
              - name: Ball
                position: [0, 3, 0]
                components: [MeshRenderer: { mesh: { type: Model, shape: Sphere, size: 2 }, castsShadow: {{casts}} }]
            """);

        var picture = drawn.Look();

        // The light moves one unit sideways for each unit down, so the ball at height 3 throws its
        // shadow around x = 3. In shadow only the ambient half is left; the point on the other
        // side is lit either way.
        AssertColor(new Color(new Vector3(brightness)), picture.At(3f, 0f, 0f));
        AssertColor(Color.White, picture.At(-3f, 0f, 0f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SlantedEdgesAreSmoothed(bool multisamples)
    {
        using var drawn = new DrawnGame(LookingAhead + """
              - name: Tile
                rotation: [0, 0, 20]
                components: [MeshRenderer: { mesh: { type: Model, shape: Quad, size: 4 }, material: { unlit: true } }]
            """);
        drawn.Device.Multisamples = multisamples;

        // Greys between the white tile and the black sky can occur only along its edges. The lower
        // bound demands some smoothing, and the upper one that surfaces stay clear, with
        // multisampling or without.
        Assert.InRange(drawn.Look().ShareOf(new Color(new Vector3(0.5f)), tolerance: 0.6f), 0.001f, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SeeThroughThingsBlendFromFarToNearBehindSolidOnes(bool multisamples)
    {
        // The panes are listed nearest first, against the order in which they must be blended, and
        // the middle one is a canvas image, so meshes and canvases have to be sorted together.
        using var drawn = new DrawnGame(LookingAhead + """
              - { name: Near, components: [MeshRenderer: { mesh: pane, material: { color: ["#ff0000", 0.5], unlit: true } }] }
              - name: Between
                position: [0, 0, 1]
                components: [WorldCanvas: {}, Image: { size: [4, 4], color: ["#00ff00", 0.5] }]
              - name: Far
                position: [0, 0, 2]
                components: [MeshRenderer: { mesh: pane, material: { color: ["#0000ff", 0.5], unlit: true } }]
              - name: Solid
                position: [0, 1, -1]
                scale: 0.2
                components: [MeshRenderer: { mesh: pane, material: { unlit: true } }]
            """, ("pane.yaml", "{ type: Model, shape: Quad, size: 4 }"));
        drawn.Device.Multisamples = multisamples;

        var picture = drawn.Look();

        // From far to near over black: half blue gives (0, 0, 0.5), half green over it (0, 0.5,
        // 0.25), and half red over that (0.5, 0.25, 0.125).
        AssertColor(new Color(0.5f, 0.25f, 0.125f), picture.At(0f, 0f, 0f));
        AssertColor(Color.White, picture.At(0f, 1f, -1f));
    }

    [Fact]
    public void TheAtmosphereEnabledLastColoursSkyAndDistance()
    {
        using var drawn = new DrawnGame(LookingAhead + """
              - name: Theme
                components: [Atmosphere: { skyColor: "#0000ff", fogColor: "#ff0000", fogStart: 10, fogEnd: 30 }]
              - name: Wall
                position: [0, 0, 10]
                components:
                  - MeshRenderer:
                      mesh: { type: Model, shape: Quad, size: 2, color: "#00ff00" }
                      material: { unlit: true }
            """);

        var picture = drawn.Look();
        AssertColor(Blue, picture.OnScreen(540f, 1900f));
        AssertColor(Red, picture.OnScreen(540f, 100f));
        // The wall is 20 units from the camera, halfway between the fog's start at 10 and its end
        // at 30, hence an even mix.
        AssertColor(Color.Lerp(Green, Red, 0.5f), picture.At(0f, 0f, 10f));

        // The base scene's own black atmosphere takes over again once the later one is off.
        drawn.Game.Object("Theme").SetActive(false);
        AssertColor(Color.Black, drawn.Look().OnScreen(540f, 1900f));
    }

    [Fact]
    public void PicturesStandUprightOnTheScreenAndOnMeshes()
    {
        using var drawn = new DrawnGame(LookingAhead + """
              - name: Poster
                position: [0, 4, 0]
                components:
                  - MeshRenderer: { mesh: { type: Model, shape: Quad, size: 2 }, material: { picture: flag, unlit: true } }
              - { name: Screen, components: [ScreenCanvas: {}, Image: { sprite: flag, size: [400, 400] }] }
            """, ("flag.svg", RedOverBlue));

        var picture = drawn.Look();

        // The image is 400 wide around the centre (540, 960), so these three points lie in its
        // upper left, lower left and transparent lower right quarters.
        AssertColor(Red, picture.OnScreen(440f, 1060f));
        AssertColor(Blue, picture.OnScreen(440f, 860f));
        AssertColor(Color.Black, picture.OnScreen(640f, 860f));
        AssertColor(Red, picture.At(-0.5f, 4.5f, 0f));
        AssertColor(Blue, picture.At(-0.5f, 3.5f, 0f));
    }

    [Fact]
    public void TextIsDrawnWithItsOutlineAndFollowsNewGlyphs()
    {
        using var drawn = new DrawnGame(LookingAhead + """
              - name: Text
                components:
                  - ScreenCanvas: {}
                  - Label: { text: "l", size: [1000, 800], fontSize: 500, color: "#ff0000",
                             outline: 0.1, outlineColor: "#00ff00" }
            """);

        var stroke = drawn.Look();
        AssertColor(Red, stroke.OnScreen(540f, 960f));
        Assert.InRange(stroke.ShareOf(Green), 0.01f, 0.04f);

        // The new letter was not in the first picture, so its glyph has to be supplied after
        // drawing has begun. Its larger red area shows that it arrived.
        drawn.Game.Get<Label>("Text").Text = "Ø";
        Assert.True(drawn.Look().ShareOf(Red) > 1.5f * stroke.ShareOf(Red));
    }

    [Fact]
    public void CopiesOnTheGpuAreReleasedOnceNoLongerDrawn()
    {
        using var drawn = new DrawnGame(LookingDown);
        // Drawing between two sweeps lets the second one tell what is still in use from what is
        // not, so the count is steady when it is read.
        int Settle()
        {
            drawn.Device.Assets.Sweep();
            drawn.Look();
            drawn.Device.Assets.Sweep();
            return Gpu.LiveResources;
        }

        int withGround = Settle();
        drawn.Game.Object("Ground").SetActive(false);
        Assert.True(Settle() < withGround);

        drawn.Game.Object("Ground").SetActive(true);
        // Returning to exactly the first count shows that hiding and showing again leaves nothing
        // behind.
        Assert.Equal(withGround, Settle());
        AssertColor(Color.White, drawn.Look().At(0f, 0f, 0f));
    }
}
