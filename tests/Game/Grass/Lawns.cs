/*
 * Supplies the mowing tests with a level whose blade positions are known exactly. Level is the
 * scene text a test hands to its TestGame, and Open lays out the matching blades, starts the
 * engine and waits until the player and a mower exist. The blade table has to be written before
 * the engine opens, because the scene names it as its grass data.
 */
using BRASK._Scripts;
using BRASK._Scripts.StateMachine;

namespace TurfToss.Tests.Game.Grass;

/// <summary>Puts the real game into a first level of nothing but two grass areas, with a blade every quarter unit.</summary>
internal static class Lawns
{
    /// <summary>
    /// Near and Far must equal the z positions of the two areas in Level, since the blades are laid
    /// out around them.
    /// </summary>
    public const float Near = 20f;
    public const float Far = 60f;
    /// <summary>
    /// 37 columns from x -4.5 to 4.5 times 57 rows reaching 7 units either side of the centre make
    /// 2109; the ranges in Open must agree.
    /// </summary>
    public const int BladesEach = 37 * 57;

    public static readonly (string, string) Level = ("scenes/levels/level-01.yaml", """
        objects:
          - { name: Band, components: [Band] }
          - { template: templates/grass/area, name: Near, position: [0, 0, 20], components: [GrassArea: { band: /Band }] }
          - { template: templates/grass/field, components: [GrassComputeScript: { grassData: lawns.blades }] }
          - { template: templates/grass/area, name: Far, position: [0, 0, 60], components: [GrassArea: { band: /Band }] }
        """);

    public static List<GrassData> Blades => GrassComputeScript.Instance.grassData;

    public static GrassData Blade(float x, float z) => new()
    {
        position = new Vector3(x, 0f, z),
        normal = Directions.Up,
        length = new Vector2(0.4f, 0.5f),
        color = Vector3.One,
    };

    /// <summary>Launches up to the menu, and returns the nearer area.</summary>
    public static GrassArea Open(TestGame game)
    {
        List<GrassData> blades =
        [
            .. from center in new[] { Near, Far }
               from row in Enumerable.Range(-28, 57)
               from column in Enumerable.Range(-18, 37)
               select Blade(column / 4f, center + row / 4f),
        ];
        File.WriteAllBytes(Path.Combine(game.ContentFolder, "scenes/levels/lawns.blades"), RecordTable.ToBytes(blades));
        game.Engine.Open();
        game.AdvanceUntil(() => PlayerStateMachine.Instance.IsAlive() && Stage.Find<MowerMachine>() is not null);
        game.Step(2);
        return game.Get<GrassArea>("Near");
    }
}
