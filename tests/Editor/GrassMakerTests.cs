/*
 * Exercises the grass tool's link to its renderer, its add, edit and reproject brushes, and the
 * cutting of blades near a target during play. GrassYard's Maker links the tool, seeds blades 1.5
 * high and aims the ray down at the origin, so a brush is centred there. A test then calls a
 * painting method with the hit buffer and a BrushEvent and reads maker.grassData. The play test
 * calls no brush: it steps frames and lets the tool act by itself.
 */
using BRASK._Scripts;

namespace TurfToss.Tests.Editor;

public class GrassMakerTests
{
    /// <summary>
    /// Room for one ray hit, passed to the painting calls. xUnit makes a new instance for each
    /// test, so no hit carries over.
    /// </summary>
    private readonly RayHit[] hits = new RayHit[1];

    [Fact]
    public void LinksToARendererWithBladesButNotToAnEmptyOne()
    {
        using var game = TestGame.WithScene(GrassYard.Scene());
        var (maker, renderer) = (game.Get<GrassMaker>("Grass"), game.Get<GrassComputeScript>("Grass"));
        Assert.NotSame(renderer.grassData, maker.grassData);
        Assert.Same(maker.soGrassSettings, renderer.currentPresets);

        // An empty blade will do, since the link depends on the renderer's list having an entry,
        // not on what is in it.
        renderer.grassData.Add(default);
        // Missing settings are logged but must not stop the link that is checked below.
        maker.soGrassSettings = null!;
        maker.InitializeGrassObject();

        Assert.Same(renderer.grassData, maker.grassData);
        Assert.Equal(1, maker.grassAmount);
        Assert.Contains(
            "No Grass Settings Set, create or assign one first. \n Create > Utility> Grass Settings", game.LogLines);
    }

    [Fact]
    public void AddBrushSpreadsItsSamplesOverTheDiscAndSpacesTheFirstOnes()
    {
        using var game = TestGame.WithScene(GrassYard.Scene());
        var maker = game.Maker();
        maker.toolSettings.density = 100f;
        var press = new BrushEvent();

        maker.AddGrassPainting(hits, press);

        // The first of the 400 samples lies within a radius of where the tool starts out, the origin.
        Assert.True(press.IsUsed);
        Assert.Equal(399, maker.grassData.DistinctBy(blade => blade.position).Count());
        Assert.All(maker.grassData, blade => Assert.InRange(blade.position.Length(), 0f, 4.001f));
        // Half the radius encloses a quarter of the area, so about 100 of 399 blades belong there.
        // Drawing the radius evenly would crowd about 200 into it.
        Assert.InRange(maker.grassData.Count(blade => blade.position.Length() < 2f), 70, 130);

        // With the last position far from the brush, the first sample is no longer too close and
        // all 400 are added: 399 + 400 = 799.
        maker.lastPosition = new Vector3(50f, 0f, 0f);
        maker.AddGrassPainting(hits, press);
        Assert.Equal(799, maker.grassData.Count);
        // Index 399 is the first blade of the second call, so lastPosition follows the first
        // sample and not the later ones.
        Assert.Equal(maker.grassData[399].position, maker.lastPosition);
    }

    /// <summary>
    /// At 70 degrees the normal's Y is about 0.34, too steep for the limit of 0.5. The second row
    /// keeps the lawn level, but mask bits 2 select layer 1, where the lawn is not.
    /// </summary>
    [Theory]
    [InlineData(70f, 1)]
    [InlineData(0f, 2)]
    public void AddBrushLeavesSteepSurfacesAndOtherLayersBare(float tilt, int paintBits)
    {
        using var game = TestGame.WithScene(GrassYard.Scene());
        var maker = game.Maker();
        game.Object("Lawn").Transform.EulerAngles = new Vector3(tilt, 0f, 0f);
        (maker.toolSettings.normalLimit, maker.toolSettings.paintMask) = (0.5f, new LayerMask(paintBits));

        maker.AddGrassPainting(hits, new BrushEvent());

        Assert.Empty(maker.grassData);
    }

    /// <summary>
    /// Mode 0 changes colour, 1 size and 2 both. The blade at 2 gets 0.375 of the effect; a
    /// straight fade through that point ends at 3.2, so the blade at 3.5 gets none. Heights start
    /// at 1.5: 1.5 + 1 is held to 2 and 1.5 + 0.375 gives 1.875, while 1.5 - 3 is held to 0 and 1.5
    /// - 3 * 0.375 gives 0.375.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, new[] { 1f, 0.375f, 0f, 0f }, new[] { 1.5f, 1.5f, 1.5f, 1.5f })]
    [InlineData(1, 1f, new[] { 0f, 0f, 0f, 0f }, new[] { 2f, 1.875f, 1.5f, 1.5f })]
    [InlineData(2, -3f, new[] { 1f, 0.375f, 0f, 0f }, new[] { 0f, 0.375f, 1.5f, 1.5f })]
    public void EditBrushFadesFromItsCentreAndKeepsSizesWithinLimits(int mode, float growth, float[] reds, float[] heights)
    {
        using var game = TestGame.WithScene(GrassYard.Scene());
        var maker = game.Maker(AlongX(0f, 2f, 3.5f, 4.5f));
        (maker.toolbarIntEdit, maker.toolSettings.adjustLength) = (mode, growth);

        maker.EditGrassPainting(hits, new BrushEvent());

        Assert.Equal(reds, maker.grassData.Select(blade => MathF.Round(blade.color.X, 3)));
        Assert.Equal(heights, maker.grassData.Select(blade => MathF.Round(blade.length.Y, 3)));
    }

    [Fact]
    public void FlowSkipsBladesWithinTheBrushOnly()
    {
        using var game = TestGame.WithScene(GrassYard.Scene());
        var maker = game.Maker(AlongX(0f, 9f, 0f, 0f, 0f, 0f, 0f));
        maker.toolSettings.Flow = 2f;

        maker.EditGrassPainting(hits, new BrushEvent());

        // A flow of 2 passes over two blades and paints the third. The blade at 9 is outside the
        // brush and is not counted; if it were, indices 2 and 5 would be painted instead of 3 and
        // 6.
        Assert.Equal([false, false, false, true, false, false, true], maker.grassData.Select(blade => blade.color.X > 0f));
    }

    [Fact]
    public void ReprojectLandsBladesThatHaveGroundBelowThem()
    {
        using var game = TestGame.WithScene(GrassYard.Scene());
        var maker = game.Maker(new(1f, 2f, 0f), new(1f, -0.5f, 1f), new(1f, -2f, 0f), new(6f, 2f, 0f));

        maker.ReprojectGrassPainting(hits, new BrushEvent());

        // The root at -0.5 is lifted to the lawn and the one at -2 is not, so the search for
        // ground starts between 0.5 and 2 above a root. The last blade lies outside the brush.
        Assert.Equal([0f, 0f, -2f, 2f], maker.grassData.Select(blade => MathF.Round(blade.position.Y, 3)));
    }

    [Fact]
    public void RandomRaysComeDownOnTheDisc()
    {
        using var game = TestGame.WithScene(GrassYard.Scene());
        var maker = game.Maker();

        var rays = Enumerable.Range(0, 200).Select(_ => maker.RandomRay(Vector3.One, Directions.Up, 4f, 0.25f)).ToList();

        Assert.All(rays, ray => Assert.Equal(1f, ray.At(1f).Y, 0.001f));
        // Arguments 4 and 0.25 give a reach of 2, not 4 or 4 * 0.25 = 1. The lower bound shows
        // that the rays spread out to the rim.
        Assert.InRange(rays.Max(ray => Vector3.Distance(ray.At(1f), Vector3.One)), 1.9f, 2.001f);
    }

    /// <summary>
    /// The target hovers 0.5 up with radius 1. The blade 0.85 away is at distance 0.99 and goes;
    /// the one 0.9 away is at 1.03 and stays. At X 40 the distances are the same, but there is no
    /// lawn below.
    /// </summary>
    [Theory]
    [InlineData(0f, 2)]
    [InlineData(40f, 0)]
    public void DuringPlayBladesNearATargetOverGroundGoInClippingsOfTheirColour(float x, int removed)
    {
        using var game = TestGame.WithScene(GrassYard.Scene("""
              - { name: Clippings, active: false, components: [ParticleSystem, ParticleRenderer] }
              - { name: Pool, components: [ObjectPool: { grassParticlePool: { referenceComponent: /Clippings } }] }
            """));
        var maker = game.Maker(AlongX(x, x + 0.85f, x + 0.9f));
        maker.SetColor(new Color(0f, 1f, 0f, 0f));
        (maker.targetTransform, maker.radius) = (SceneObject.Create("Target").Transform, 1f);
        maker.targetTransform.Position = new Vector3(x, 0.5f, 0f);

        game.Step(3);

        Assert.Equal(3 - removed, game.Get<GrassComputeScript>("Grass").grassData.Count);
        // One clipping is expected for each removed blade. The inactive template is not among
        // those found.
        Assert.Equal(
            Enumerable.Repeat(new Color(0f, 1f, 0f), removed),
            Stage.FindAll<ParticleRenderer>().Select(shown => shown.Material.Color));
    }

    private static IEnumerable<Vector3> AlongX(params float[] places) => places.Select(x => new Vector3(x, 0f, 0f));
}
