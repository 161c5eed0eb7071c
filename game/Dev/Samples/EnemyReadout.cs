namespace Samples;

/// <summary>Lists the enemies that the saved-value demo holds, if it has any.</summary>
public sealed class EnemyReadout : Component
{
    [Authored] private DemoFlexVariable demo = null!;
    [Authored] private Label label = null!;

    protected override void OnStarted() => Show(demo.position.Value);

    public void Show(List<Enemy>? enemies)
    {
        if (enemies is [_, ..])
            label.Text = string.Join('\n', enemies.Select(enemy => $"{enemy.name}, health {enemy.health}, no. {enemy.ID}"));
    }
}
