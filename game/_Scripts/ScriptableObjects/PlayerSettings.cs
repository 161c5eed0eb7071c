namespace BRASK._Scripts;

/// <summary>The player's tuning.</summary>
[AssetMenu("Brask/Player Settings", "Player Settings")]
public sealed class PlayerSettings : DataAsset
{
    public float moveSpeed = 5f;
    public float grassCutSpeed = 1f;

    /// <summary>The experience needed to pass each level.</summary>
    public Curve levelProgressionData = new();
    public float swerveDefaultSensitivity = 0.5f;
    public float swerveGrassSensitivity = 0.5f;

    /// <summary>The levels, rising, at which the thrown objects move up a tier.</summary>
    public int[] evolveLevels = [];

    public static PlayerSettings Instance => GameManager.Instance.playerSettings;
}
