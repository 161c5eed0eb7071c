/*
 * Draws grass through OpenGL and reads the GPU buffers back to see which blades were uploaded and
 * which triangles the compute kernel made. DrawnGame wraps a running game, and its Look draws one
 * picture, so a buffer reflects a change only after the next Look. The tests reach the kernel's
 * values through Drawing.Collect and may alter them between pictures. TriangleFeet and Read turn
 * the buffers into arrays.
 */
using BRASK._Scripts;
using BRASK._Scripts.StateMachine;
using Silk.NET.OpenGL;
using TurfToss.Desktop.OpenGL;

namespace TurfToss.Tests.Game.Grass;

public class DrawnGrassTests
{
    /// <summary>
    /// The camera looks 84 degrees down from height 9 and so meets the ground about 0.95 ahead of
    /// its foot, close to the origin.
    /// </summary>
    private const string Overhead = """
        objects:
          - { name: Camera, position: [0, 9, -1], rotation: [84, 0, 0], components: [Camera: {}] }
          - template: templates/grass/field
        """;

    [Fact]
    public void AStripMowedBetweenTwoPicturesIsStillBareSixSecondsLater()
    {
        using var drawn = new DrawnGame("objects: []", Lawns.Level);
        var area = Lawns.Open(drawn.Game);
        GameManager.Instance.StartGame();
        // The lawn is mowed without a single picture being drawn, so the cuts must last without
        // the help of drawing.
        RunUnseen(drawn, () => area is { isUsed: true, isStartedGrassing: false });
        // Stops the player, so that nothing more is mowed while the six seconds pass.
        PlayerStateMachine.Instance.references.mover.Enabled = false;
        float mowedAt = GameTime.Now;
        RunUnseen(drawn, () => GameTime.Now > mowedAt + 6f);
        // With no working cutter near this lawn, the bare strip below cannot be the passing effect
        // of one.
        Assert.DoesNotContain(
            GrassComputeScript.Instance.grassCutters, cutter => cutter.radius > 0f && cutter.Transform.Position.Z < 40f);

        // From this high a blade is one triangle; the shortened fade hides the other lawn.
        var camera = Camera.Main!;
        // The rig would otherwise move the camera away from the position set next.
        camera.Get<CameraRig>()!.Enabled = false;
        (camera.Transform.Position, camera.Transform.EulerAngles) =
            (new Vector3(0f, 30f, Lawns.Near), new Vector3(90f, 0f, 0f));
        var kernel = Drawing.Collect(camera).Dispatches[0].Program.Values;
        kernel.Floats["_MaxFadeDist"] = 40f;
        kernel.Floats["_MinFadeDist"] = 39f;
        drawn.Look();

        var feet = TriangleFeet(drawn, kernel);
        // Uncut blades must all be there, so the strip is not bare merely because too little was
        // drawn.
        Assert.Equal(area.currentGrassCount * GrassComputeScript.Instance.currentPresets.allowedBladesPerVertex, feet.Count);
        Assert.DoesNotContain(feet, foot => Math.Abs(foot.X) < 1.2f);
    }

    [Fact]
    public void EachAreaColoursOnlyItsOwnBladesTheRightWayRound()
    {
        using var drawn = new DrawnGame("objects: []", Lawns.Level, Picture("red", "#f00"), Picture("blue", "#00f"));
        var near = Lawns.Open(drawn.Game);
        var far = drawn.Game.Get<GrassArea>("Far");
        // Draws once before counting, so that what the first picture creates is not taken for a
        // leak.
        drawn.Look();
        int resources = Gpu.LiveResources;
        near.SetSpriteToPlaneRenderers(ContentLibrary.Load<Sprite>("red"));
        near.UpdateRendererTerrainMap();
        far.SetSpriteToPlaneRenderers(ContentLibrary.Load<Sprite>("blue"));
        far.UpdateRendererTerrainMap();
        drawn.Look();

        var uploaded =
            Read<GrassData>(drawn, Drawing.Collect(Camera.Main).Dispatches[0].Program.Values.Buffers["_SourceVertices"]);
        // Single fails if a root is missing or there twice. The coordinates are compared exactly.
        Vector3 ColorAt(float x, float z) => uploaded.Single(blade => blade.position == new Vector3(x, 0f, z)).color;
        // Only the top right quarter of each picture is coloured. Positive X with a Z beyond the
        // lawn's middle must hit it, and the two white samples, one to the left and one below,
        // would show a mirrored or flipped picture.
        Assert.Equal(Vector3.UnitX, ColorAt(3.75f, Lawns.Near + 5f));
        Assert.Equal(Vector3.UnitZ, ColorAt(0.5f, Lawns.Far + 0.5f));
        Assert.Equal(Vector3.One, ColorAt(-0.5f, Lawns.Near + 5f));
        Assert.Equal(Vector3.One, ColorAt(3.75f, Lawns.Near - 0.5f));
        Assert.True(Gpu.LiveResources <= resources + 2, "Only the two new pictures may have been added.");
    }

    [Fact]
    public void EachLawnShowsItsOwnPictureInTheLevelsFirstFrame()
    {
        using var drawn = new DrawnGame("objects: []", Lawns.Level, Picture("red", "#f00"), Picture("blue", "#00f"));
        Lawns.Open(drawn.Game);
        GeneralGameSettings.Instance.levelGrassAreaSprites =
            [new() { sprites = [ContentLibrary.Load<Sprite>("red"), ContentLibrary.Load<Sprite>("blue")] }];
        // Kept from before the change of level, so that the wait below can tell when the old field
        // is gone and the area found belongs to the new level.
        var oldField = GrassComputeScript.Instance;
        LevelManager.Instance.SetLevel();
        RunUnseen(drawn, () => !oldField.IsAlive() && Stage.Find<GrassArea>() is not null);

        drawn.Look();

        var uploaded =
            Read<GrassData>(drawn, Drawing.Collect(Camera.Main).Dispatches[0].Program.Values.Buffers["_SourceVertices"]);
        Vector3 ColorAt(float z) => uploaded.Single(blade => blade.position == new Vector3(3.75f, 0f, z)).color;
        // Compared as a set, because either lawn may get either picture as long as they differ.
        Assert.True(new[] { ColorAt(Lawns.Near + 5f), ColorAt(Lawns.Far + 5f) }.ToHashSet().SetEquals([Vector3.UnitX, Vector3.UnitZ]));
    }

    [Fact]
    public void CuttersHideBladesAndTheKernelStopsAtTheEndOfItsBuffer()
    {
        using var drawn = new DrawnGame(Overhead);
        var field = GrassComputeScript.Instance;
        // A grid of 20 by 20 roots, 0.2 apart, from -1.9 to 1.9. The row uses integer division
        // first: i = 43 gives column 3 and row 2, so X -1.3 and Z -1.5.
        field.grassData = [.. Enumerable.Range(0, 400).Select(i => Lawns.Blade(i % 20 / 5f - 1.9f, i / 20 / 5f - 1.9f))];
        field.Reset();
        drawn.Look();
        var kernel = Drawing.Collect(Camera.Main).Dispatches[0].Program.Values;

        var cutter = SceneObject.Create("Cutter").Add<GrassCutter>();
        field.grassCutters.Add(cutter);
        drawn.Look();
        // The cutter stands at the origin and the nearest root is only 0.14 away, so the gap is
        // the cutter's work.
        Assert.InRange(TriangleFeet(drawn, kernel).Min(foot => foot.Length()), 0.7f, 1.2f);

        // Room for 100 triangles, fewer than the remaining roots produce. The indirect count must
        // then stop at 3 * 100 corners. It is read directly, as TriangleFeet expects it to match
        // the counter.
        kernel.Buffers["_DrawTriangles"] = new ShaderBuffer(100, GrassData.DRAW_STRIDE, ShaderBufferKind.Append);
        kernel.Buffers["_DrawTriangles"].SetCounter(0);
        drawn.Look();
        Assert.Equal(300u, Read<uint>(drawn, kernel.Buffers["_IndirectArgsBuffer"])[0]);
    }

    /// <summary>
    /// Segment counts of -1 and 0 still give one triangle a blade, so 4 blades make 4 triangles for
    /// each root. A negative blade count gives none.
    /// </summary>
    [Theory]
    [InlineData(-1, 4, 4)]
    [InlineData(0, 4, 4)]
    [InlineData(1, -2, 0)]
    public void SettingsBelowTheirRangeDrawOnlyWhatTheKernelMade(int segments, int bladesPerRoot, int trianglesEach)
    {
        using var drawn = new DrawnGame(Overhead);
        var field = GrassComputeScript.Instance;
        field.grassData = [.. Enumerable.Range(0, 100).Select(i => Lawns.Blade(i % 10 / 5f - 0.9f, i / 10 / 5f - 0.9f))];
        (field.currentPresets.allowedSegmentsPerBlade, field.currentPresets.allowedBladesPerVertex) =
            (segments, bladesPerRoot);
        field.Reset();
        var kernel = Drawing.Collect(Camera.Main).Dispatches[0].Program.Values;

        drawn.Look();

        Assert.Equal(100 * trianglesEach, TriangleFeet(drawn, kernel).Count);
    }

    [Fact]
    public void AColourZoneTintsOnlyTheBladesAroundTheField()
    {
        using var drawn = new DrawnGame(Overhead);
        var field = GrassComputeScript.Instance;
        field.grassData = [Lawns.Blade(0f, 0f), Lawns.Blade(0f, 2f)];
        field.Reset();
        // Moves the field onto the second root. The roots themselves stay where they are, so one
        // blade is inside the zone and the other outside.
        field.Transform.Position = new Vector3(0f, 0f, 2f);
        field.SceneObject.Add<ShaderColorChanger>().color = new Color(1f, 0f, 0f);
        var kernel = Drawing.Collect(Camera.Main).Dispatches[0].Program.Values;

        drawn.Look();

        // Float 2 of a triangle is the Z of its first corner. The red tint takes the green in
        // float 4 away.
        var corners = Read<float>(drawn, kernel.Buffers["_DrawTriangles"])
            .Chunk(GrassData.DRAW_STRIDE / sizeof(float))
            .Take(TriangleFeet(drawn, kernel).Count)
            .Select(floats => (IsAtField: floats[2] > 1f, HasGreen: floats[4] > 0.5f));
        // Two distinct pairs mean that the triangles of one blade agree with each other. False
        // sorts before true, which puts the untinted blade first.
        Assert.Equal([(false, true), (true, false)], corners.Distinct().Order());
    }

    /// <summary>
    /// SVG counts Y downwards, so the rectangle at X 128 and Y 0 is the top right quarter. The
    /// result is a file name with its content.
    /// </summary>
    private static (string, string) Picture(string name, string topRight) => ($"{name}.svg", $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="256" height="256">
          <rect width="256" height="256" fill="#fff"/><rect x="128" width="128" height="128" fill="{topRight}"/>
        </svg>
        """);

    private static void RunUnseen(DrawnGame drawn, Func<bool> until)
    {
        // The condition is tested before each frame, so none runs if it already holds. The limit
        // of 1200 frames turns an endless wait into a failure.
        for (int frame = 0; !until(); frame++)
        {
            Assert.True(frame < 1200);
            drawn.Game.Engine.RunFrame(draw: false);
        }
    }

    /// <summary>The first corner of every triangle drawn, having checked the indirect count against the counter.</summary>
    private static List<Vector3> TriangleFeet(DrawnGame drawn, ShaderValues kernel)
    {
        var triangles = kernel.Buffers["_DrawTriangles"];
        uint made = Read<uint>(drawn.Device.Assets.Scratch.Of(triangles).Counter!, sizeof(uint))[0];
        // Three corners for each triangle and one instance; the other arguments stay zero.
        Assert.Equal([3 * made, 1, 0, 0, 0], Read<uint>(drawn, kernel.Buffers["_IndirectArgsBuffer"]));
        // The buffer has room for more than was made, so whatever lies behind the counter is cut
        // off.
        return [.. Read<float>(drawn, triangles).Chunk(GrassData.DRAW_STRIDE / sizeof(float))
            .Take((int)made).Select(floats => new Vector3(floats))];
    }

    private static T[] Read<T>(DrawnGame drawn, ShaderBuffer buffer) where T : unmanaged =>
        Read<T>(drawn.Device.Assets.Scratch.Of(buffer).Storage, buffer.Count * buffer.Stride);

    private static T[] Read<T>(GpuBuffer buffer, int bytes) where T : unmanaged
    {
        // The size comes in bytes: the 20 bytes of the indirect arguments become 5 uints.
        var items = new T[bytes / System.Runtime.CompilerServices.Unsafe.SizeOf<T>()];
        // This target exists for copying, so binding here leaves the buffers bound for drawing as
        // they are.
        Gpu.Gl.BindBuffer(BufferTargetARB.CopyReadBuffer, buffer.Handle);
        Gpu.Gl.GetBufferSubData(BufferTargetARB.CopyReadBuffer, 0, items.AsSpan());
        return items;
    }
}
