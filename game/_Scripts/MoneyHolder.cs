namespace BRASK._Scripts;

/// <summary>A money pickup, which the player collects by running into it.</summary>
public sealed class MoneyHolder : Component
{
    public float money = 10f;
}
