/// <summary>Something for <see cref="TestScript"/> to sort.</summary>
public sealed class Enemyr(string name, int health)
{
    public int Health { get; set; } = health;

    public string Name { get; set; } = name;

    public override string ToString() => $"{Name} - Health: {Health}";
}
