namespace Samples;

/// <summary>Runs those parts of a <see cref="TestScript"/> that wiring cannot call: its routine and its sort.</summary>
public sealed class TestScriptDriver : Component
{
    private const int HealthLimit = 100;

    [Authored] private TestScript script = null!;
    [Authored] private string[] enemyNames = [];

    protected override void OnStarted() => script.StartRoutine(script.SpawnPrefabAtTargetPos());

    public void LogSortedEnemies()
    {
        List<Enemyr> enemies = [.. enemyNames.Select(name => new Enemyr(name, GameRandom.Between(1, HealthLimit)))];
        TestScript.QuickSort(enemies, 0, enemies.Count - 1);
        Log.Info(string.Join(", ", enemies));
    }
}
