/// <summary>Shows a saved value at work: a list of records that outlives the launch.</summary>
public sealed class DemoFlexVariable : Component
{
    private const int MostEnemies = 3;
    private const int HealthLimit = 100;
    private const int IdLimit = 10_000;

    public FlexVariable<List<Enemy>> position = new();

    protected override void OnCreated() =>
        position.InitializeSaveSystem(FormattableString.Invariant($"position{Id}"), shouldLoad: true);

    protected override void OnEnabled() => position.OnValueChanged += PositionOnOnValueChanged;

    [EditorAction]
    public void SetRandomValue()
    {
        // A local, not a field: the library is then loaded by this call and never by an ordinary launch.
        var names = new Bogus.DataSets.Name { Random = new Bogus.Randomizer(GameRandom.Between(0, int.MaxValue)) };
        var enemies = new List<Enemy>();
        while (enemies.Count < GameRandom.Between(1, MostEnemies + 1))
        {
            enemies.Add(new Enemy
            {
                health = GameRandom.Between(0, HealthLimit),
                name = names.FirstName(),
                ID = GameRandom.Between(0, IdLimit),
            });
        }
        position.Value = enemies;
    }

    private void PositionOnOnValueChanged(List<Enemy> obj) =>
        Log.Info($"<color=orange><b>CurrentHealth: {obj}</b></color>", SceneObject);
}
