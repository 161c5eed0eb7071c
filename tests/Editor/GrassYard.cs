using BRASK._Scripts;

namespace TurfToss.Tests.Editor;

/// <summary>A small scene for the grass tool: a renderer, the tool, and a flat 20 x 20 lawn with its top at y 0.</summary>
internal static class GrassYard
{
    public static string Scene(string objects = "", string renderer = "{}") => $$"""
        objects:
          - name: Grass
            components:
              - GrassComputeScript: {{renderer}}
              - GrassMaker: { soGrassSettings: {}, toolSettings: { grassAmountToGenerate: 1000 } }
          - name: Lawn
            components:
              - MeshRenderer: { mesh: { type: Model, shape: Plane, size: 20, color: "#ff0000" } }
              - MeshCollider
          - { name: Camera, position: [0, 30, 0], rotation: [90, 0, 0], components: [Camera] }
        {{objects}}
        """;

    /// <summary>The tool, linked to the renderer and aimed straight down at the origin.</summary>
    public static GrassMaker Maker(this TestGame game, params IEnumerable<Vector3> roots)
    {
        var maker = game.Get<GrassMaker>("Grass");
        maker.SetGrassPaintedDataList();
        maker.grassData.AddRange(roots.Select(root => new GrassData { position = root, length = new Vector2(1f, 1.5f) }));
        maker.ray = new Ray(new Vector3(0f, 30f, 0f), Directions.Down);
        return maker;
    }
}
