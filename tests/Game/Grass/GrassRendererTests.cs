/*
 * Checks how blades are sorted into the culling tree, how many of them reach the compute program,
 * and how the field copes with a huge lawn or with empty settings. The tree test works on a tree
 * of its own. The others change the live field through Field, call Reset or ResetFaster, and then
 * read the draw list that Picture collects for the main camera.
 */
namespace TurfToss.Tests.Game.Grass;

public sealed class GrassRendererTests : IDisposable
{
    private readonly TestGame game = TestGame.WithScene("""
        objects:
          - { name: Camera, position: [0, 2, -10], components: [Camera: {}] }
          - template: templates/grass/field
        """);

    private static GrassComputeScript Field => GrassComputeScript.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 8)]
    [InlineData(2, 32)]
    [InlineData(3, 256)]
    public void TheTreeHoldsEveryBladeOfAFlatLawnOnce(int depth, int leafCount)
    {
        var tree = new CullingTreeNode(Bounds.Between(new(-4.7f, -0.48f, 105.3f), new(4.9f, 0.52f, 119.9f)), depth);
        var leaves = new List<CullingTreeNode>();
        tree.RetrieveAllLeaves(leaves);
        Assert.Equal(leafCount, leaves.Count);

        // The points run from one x face of the box to the other (-4.7 to 4.9) along its middle
        // planes in y and z, so they sit where cells meet. Each id from 0 to 96 must still land in
        // exactly one leaf.
        for (int i = 0; i <= 96; i++)
            Assert.True(tree.FindLeaf(new Vector3(-4.7f + i / 10f, 0.02f, 112.6f), i));
        Assert.False(tree.FindLeaf(new Vector3(0f, 0f, 120f), -1));
        Assert.False(tree.ClearEmpty());
        leaves.Clear();
        tree.RetrieveAllLeaves(leaves);
        Assert.All(leaves, leaf => Assert.NotEmpty(leaf.grassIDHeld));
        Assert.Equal(Enumerable.Range(0, 97), leaves.SelectMany(leaf => leaf.grassIDHeld).Order());
    }

    [Fact]
    public void OnlyBladesInViewAreDispatchedExceptInFastMode()
    {
        Assert.Empty(Picture().Dispatches);

        // Half the blades stand in front of the camera and half 500 units away. The 128 near ones
        // give 3 groups; fast mode sends all 256, which gives 5, even though the camera has by
        // then moved past the near half.
        Field.grassData = [.. Enumerable.Repeat(Lawns.Blade(0f, 0f), 128), .. Enumerable.Repeat(Lawns.Blade(0f, 500f), 128)];
        Field.Reset();
        Assert.Equal(3, Assert.Single(Picture().Dispatches).Groups);
        // A second reset must not count the same blades again.
        Field.Reset();
        Assert.Equal(3, Assert.Single(Picture().Dispatches).Groups);

        Camera.Main!.Transform.Position = new Vector3(0f, 2f, 200f);
        Assert.Empty(Picture().ProceduralDraws);

        Field.ResetFaster();
        // Fast mode has to outlast switching the field off and on.
        Field.Enabled = false;
        Field.Enabled = true;
        Assert.Equal(5, Assert.Single(Picture().Dispatches).Groups);
    }

    /// <summary>
    /// The limit is exclusive: 200,000 blades still fade at the preset distance, and one more
    /// brings it to 50.
    /// </summary>
    [Theory]
    [InlineData(200_000, false)]
    [InlineData(200_001, true)]
    public void AHugeFieldFadesEarlyInFastMode(int blades, bool fadesEarly)
    {
        Field.grassData = [.. Enumerable.Repeat(Lawns.Blade(0f, 0f), blades)];
        Field.ResetFaster();
        Assert.Equal(
            fadesEarly ? 50f : Field.currentPresets.maxDrawDistance,
            Picture().Dispatches[0].Program.Values.Floats["_MaxFadeDist"]);
    }

    [Fact]
    public void SettingsWithoutProgramsWarnAndDrawNothing()
    {
        (Field.currentPresets, Field.grassData) = (new SO_GrassSettings(), [Lawns.Blade(0f, 0f)]);
        Field.Reset();
        Assert.Contains("Missing Compute Shader/Material in grass Settings", game.LogLines);
        Assert.Empty(Picture().ProceduralDraws);
    }

    private static DrawList Picture() => Drawing.Collect(Camera.Main);
}
