namespace BRASK._Scripts;

/// <summary>The speed zones' factors, and each level's ground pictures.</summary>
[AssetMenu("Brask/General Game Settings", "General Game Settings")]
public sealed class GeneralGameSettings : DataAsset
{
    /// <summary>Multiplies the move speed, whatever its name suggests.</summary>
    public float speedUpExponent = 1f;
    public float speedDownExponent = 1f;

    /// <summary>One entry per level, starting over when the levels outnumber them.</summary>
    public List<LevelGrassAreaSprite> levelGrassAreaSprites = [];

    public static GeneralGameSettings Instance => GameManager.Instance.generalGameSettings;

    [Record]
    public struct LevelGrassAreaSprite
    {
        public List<Sprite> sprites;
    }
}
