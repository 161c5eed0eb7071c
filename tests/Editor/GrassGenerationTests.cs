/*
 * Runs the grass tool's GeneratePositions and RemovePositions on small scenes and checks the
 * count, place, normal and size of the blades. A test builds a scene with GrassYard.Scene, takes
 * the linked tool from Maker, changes its toolSettings and then calls the tool on a scene object.
 * LawnWith and TwoTriangles swap the lawn's mesh for one with uneven triangles, and Hill adds a
 * terrain with two layers. Settings and meshes must be in place before the call, because the
 * results are read from maker.grassData straight after it.
 */
using BRASK._Scripts;
using static SO_GrassToolSettings;

namespace TurfToss.Tests.Editor;

public class GrassGenerationTests
{
    // The second layer's weight is 0.3 all over; two cells a side put a quarter of all samples past the map's edge.
    private const string Hill = """
          - name: Hill
            position: [100, 5, 0]
            components:
              - Terrain:
                  data: &hill
                    type: TerrainData
                    size: [10, 4, 10]
                    splatResolution: 2
                    hills: [{ at: [4, 6], radius: 6, amount: 3 }]
                    layers: [{ color: green }, { color: sand, dabs: [{ radius: 1e6, amount: 0.3 }] }]
              - MeshCollider: { mesh: *hill }
        """;

    [Fact]
    public void MeshSamplesFollowTriangleAreasAndTheObjectsPlacement()
    {
        using var game = TestGame.WithScene(GrassYard.Scene());
        var maker = game.Maker();
        var lawn = LawnWith(game, new TwoTriangles());
        (lawn.Transform.Position, lawn.Transform.EulerAngles) = (new Vector3(0f, 7f, 0f), new Vector3(0f, 0f, 30f));

        maker.GeneratePositions(lawn);

        Assert.Equal(1000, maker.grassAmount);
        Assert.Equal(maker.grassData, maker.localGrassData);
        // The left triangle has 1 of 4 units of area, so about 250 of 1000 blades belong there,
        // with a random spread of about 14. Turning the lawn about Z scales a root's X by cos 30
        // and keeps its sign, so world X still tells the triangles apart.
        Assert.InRange(maker.grassData.Count(blade => blade.position.X < 0f), 210, 290);
        Assert.All(maker.grassData, blade => Assert.Equal(0f, lawn.Transform.ToLocalPoint(blade.position).Y, 0.001f));
        Assert.All(maker.grassData, blade => Assert.Equal(0f, Vector3.Distance(lawn.Transform.Up, blade.normal), 0.001f));
    }

    /// <summary>
    /// The lawn is pure red. A mask on red therefore refuses each sample and one on green refuses
    /// none; a fade on red shrinks blades to 0.1 and one on blue leaves them at 1. With no blades
    /// in the first row, its size of 0 is never compared.
    /// </summary>
    [Theory]
    [InlineData(VertexColorSetting.Red, VertexColorSetting.None, 0, 0f)]
    [InlineData(VertexColorSetting.Green, VertexColorSetting.Red, 1000, 0.1f)]
    [InlineData(VertexColorSetting.None, VertexColorSetting.Blue, 1000, 1f)]
    public void VertexColoursMaskAndShrinkBlades(VertexColorSetting mask, VertexColorSetting fade, int count, float size)
    {
        using var game = TestGame.WithScene(GrassYard.Scene());
        var maker = game.Maker();
        (maker.toolSettings.VertexColorSettings, maker.toolSettings.VertexFade) = (mask, fade);

        maker.GeneratePositions(game.Object("Lawn"));

        Assert.Equal(count, maker.grassData.Count);
        Assert.All(maker.grassData, blade => Assert.Equal(0f, Vector2.Distance(new Vector2(size), blade.length), 0.001f));
    }

    [Fact]
    public void BlockingObjectsKeepGrassAtADistance()
    {
        using var game = TestGame.WithScene(
            GrassYard.Scene("  - { name: Shed, layer: Blocker, components: [BoxCollider: { size: 10 }] }"));
        var maker = game.Maker();
        maker.toolSettings.paintBlockMask = LayerMask.Of(Layers.IndexOf("Blocker"));

        maker.GeneratePositions(game.Object("Lawn"));

        // The box reaches 5 from the origin, so blades must keep a gap of about 0.2. The larger of
        // |X| and |Z| measures distance from a square. The upper bound proves that grass does grow
        // close to the shed.
        Assert.InRange(
            maker.grassData.Min(blade => Math.Max(Math.Abs(blade.position.X), Math.Abs(blade.position.Z))), 5.19f, 5.4f);
    }

    /// <summary>
    /// The terrain covers 100 square units and density 1 gives 4 blades on each, so 400. Density 10
    /// would give 4000 and stops at the 1000 of grassAmountToGenerate. A sand limit of 0.2 lies
    /// below the sand weight of 0.3, so nothing grows.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 400)]
    [InlineData(10f, 1f, 1000)]
    [InlineData(1f, 0.2f, 0)]
    public void TerrainGrassStandsOnTheGroundAsItsLayersAllow(float density, float sandLimit, int count)
    {
        using var game = TestGame.WithScene(GrassYard.Scene(Hill));
        var maker = game.Maker();
        // Must come before layerBlocking[1] is set: the terrain needs an entry for each of its two
        // layers.
        maker.toolSettings.CreateNewLayers();
        (maker.toolSettings.generationDensity, maker.toolSettings.layerBlocking[1]) = (density, sandLimit);

        maker.GeneratePositions(game.Object("Hill"));

        Assert.Equal(count, maker.grassData.Count);
        // Blades on a terrain go into grassData alone, while those on a mesh are also listed in
        // localGrassData.
        Assert.Empty(maker.localGrassData);
        Assert.All(maker.grassData, blade =>
        {
            // Cast from 1 above the root straight down, so a distance of 1 means that the root
            // touches the ground.
            Assert.True(PhysicsQueries.CastRay(new Ray(blade.position + Directions.Up, Directions.Down), out var ground));
            Assert.Equal(1f, ground.Distance, 0.001f);
            Assert.True(Vector3.Dot(ground.Normal, blade.normal) > 0.99f);
            // The sand weight takes its share off the full height: 1 - 0.3 = 0.7.
            Assert.Equal(0.7f, blade.length.Y, 0.001f);
        });
    }

    [Fact]
    public void UnusableSurfacesAreErrorsThatChangeNothing()
    {
        using var game = TestGame.WithScene(GrassYard.Scene(Hill));
        // This one blade must be all that is left in the list after four refused calls.
        var maker = game.Maker(Vector3.One);

        maker.GeneratePositions(game.Object("Hill"));
        (maker.toolSettings.layerBlocking, maker.toolSettings.layerFading) = ([1f, 1f], [true]);
        // Two blocking entries but one fading entry: either array being short is enough for the
        // same error, hence the count of 2 below.
        maker.GeneratePositions(game.Object("Hill"));
        maker.GeneratePositions(LawnWith(game, new TwoTriangles { HasNormals = false }));
        maker.GeneratePositions(game.Object("Camera"));

        Assert.Equal(2, game.ExpectError("'Hill': it has 2 layers"));
        Assert.Equal(1, game.ExpectError("'Lawn': its mesh has no normals"));
        Assert.Single(maker.grassData);
    }

    [Fact]
    public void ThinningTakesGeneratedBladesOnlyWhateverHappenedToTheListSince()
    {
        using var game = TestGame.WithScene(GrassYard.Scene());
        var (maker, lawn) = (game.Maker(), game.Object("Lawn"));
        maker.toolSettings.grassAmountToGenerate = 25;
        maker.GeneratePositions(lawn);
        maker.RemovePositions();
        // Maker returns the same tool and appends to its list, so these 60 blades, far off the
        // lawn, stand before the second generation.
        game.Maker(Enumerable.Range(0, 60).Select(i => new Vector3(500f + i, 0f, 0f)));
        maker.GeneratePositions(lawn);
        // Recolouring and then reprojecting onto the lowered lawn changes the stored blades, so
        // they no longer equal what was generated.
        maker.FloodColor();
        (lawn.Transform.Position, maker.toolSettings.brushSize) = (Directions.Down, 30f);
        maker.ReprojectGrassPainting(new RayHit[1], new BrushEvent());
        // GrassData is a struct, so this list keeps the blades as they are now.
        var before = maker.grassData.ToList();

        maker.RemovePositions(lawn);

        // One call takes a tenth of the 25 generated blades, 2.5, which comes to 3 whole blades
        // from the end of the list. The 60 placed by hand are neither counted nor removed.
        Assert.Equal(before[..^3], maker.grassData);
        Assert.Contains("Attempting to remove 2.5 grass points.", game.LogLines);
        Assert.Contains("3 grass points removed.", game.LogLines);
    }

    private static SceneObject LawnWith(TestGame game, Mesh mesh)
    {
        game.Get<MeshRenderer>("Lawn").Mesh = mesh;
        return game.Object("Lawn");
    }

    // Of area 1 left of the origin and 3 right of it.
    private sealed class TwoTriangles : Mesh
    {
        public bool HasNormals { get; init; } = true;

        /// <summary>
        /// The triangles share the edge between vertices 0 and 1, 2 long, which gives areas of 1 *
        /// 2 / 2 and 3 * 2 / 2. Both are wound to face up, like the normals.
        /// </summary>
        protected override MeshData Generate() => new(
            [Vector3.Zero, new(0f, 0f, 2f), new(-1f, 0f, 0f), new(3f, 0f, 0f)],
            HasNormals ? [.. Enumerable.Repeat(Directions.Up, 4)] : [], [], [], [0, 2, 1, 0, 1, 3]);
    }
}
