/// <summary>The shape of a money pile, and the pieces that fill it.</summary>
[AssetMenu("Money Holder/New Money Settings", "Money Settings ")]
public sealed class MoneySettings : DataAsset
{
    public SceneObject moneyPrefab = null!;
    public float duration;

    /// <summary>The size of the pool.</summary>
    public int spawnAmount;

    /// <summary>The spacing of columns (x), rows (y) and lines (z).</summary>
    public Vector3 offset;
    public int horizontalAmount;
    public int verticalAmount;
    public int forwardAmount;

    /// <summary>Makes one slot a frame instead of all at once.</summary>
    public bool optimizedSpawn;
    public string Info = "";

    public override void OnEditorChange()
    {
        int slots = horizontalAmount * verticalAmount * forwardAmount;
        Info = $"Total pos amount is {slots}";
        spawnAmount = Math.Max(spawnAmount, slots);
    }
}
