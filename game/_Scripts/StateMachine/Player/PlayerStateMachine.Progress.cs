using BRASK._Scripts.Throwable;

namespace BRASK._Scripts.StateMachine;

// Level, experience, tier and special objects: how they are saved, and the widget that shows them.
public sealed partial class PlayerStateMachine
{
    private const int NoPremium = -1;
    private const float BarSeconds = 0.2f;

    // Far beyond any play, and far enough from the integers' end that a damaged save cannot wrap round.
    private const int HighestSavedLevel = 1_000_000;
    private const float HighestSavedXP = 1e9f;

    private LevelSystem levelSystem = null!;
    private readonly FlexVariable<bool> _isPremium = new();

    /// <summary>The highest tier whose special object has been won, or -1.</summary>
    public FlexVariable<int> premiumLevel = new();
    private readonly FlexVariable<int> savedLevel = new();
    private readonly FlexVariable<float> savedXP = new();
    private readonly FlexVariable<int> savedTemporaryLevel = new();
    private readonly FlexVariable<int> evolveLevel = new();

    private int LastTier => references.throwableDataCollection.Length - 1;

    public void AddTemporaryLevelsToPlayer(int levels)
    {
        levelSystem.AddTemporaryLevels(levels);
        savedTemporaryLevel.Value = levelSystem.TemporaryLevel;
        UpdateLevelUI();
    }

    public void RemoveTemporaryLevelsFromPlayer()
    {
        levelSystem.RemoveTemporaryLevels();
        savedTemporaryLevel.Value = levelSystem.TemporaryLevel;
    }

    public void Increase(float xp)
    {
        levelSystem.Increase(xp);
        savedXP.Value = levelSystem.CurrentXP;
    }

    public void OnLevelUp()
    {
        UpdateLevelUI();
        _isPremium.Value = false;
    }

    /// <summary>The first threshold still above the level, or -1 once all are passed.</summary>
    public int GetEvolveIndex()
    {
        int[] thresholds = PlayerSettings.Instance.evolveLevels;
        for (int i = 0; i < thresholds.Length; i++)
        {
            if (thresholds[i] > levelSystem.Level)
                return i;
        }
        return -1;
    }

    /// <summary>The tier that the level has reached; null, with an error, when there are no tiers at all.</summary>
    public ThrowableData? GetThrowableData(out int index)
    {
        evolveLevel.Value = GetEvolveIndex() is >= 0 and int next ? next : LastTier;
        index = Math.Min(evolveLevel.Value, LastTier);
        if (index >= 0)
            return references.throwableDataCollection[index];

        Log.Error("No throwable data found");
        return null;
    }

    public void UpdateLevelUI()
    {
        string number = $"{levelSystem.Level + 1}";
        references.levelProgressionText.Text = references.levelProgressionPrefix.Replace("{value}", number);
        savedLevel.Value = levelSystem.Level;
        references.LevelProgressionFillImage.KillTweens();
        references.LevelProgressionFillImage.TweenFill(EvolveProgress(), BarSeconds);
        UpdateThrowableSprites();
    }

    public void UpdateThrowableSprites()
    {
        if (GetThrowableData(out int index) is not { } tier)
            return;
        var nextTier = references.throwableDataCollection[Math.Min(index + 1, LastTier)];
        references.currentThrowableImage.Sprite = tier.specialThrowableSprite;
        references.nextThrowableImage.Sprite = nextTier.specialThrowableSprite;
    }

    public void IncreasePremiumLevel() => premiumLevel.Value = Math.Min(premiumLevel.Value + 1, LastTier);

    public int GetPremiumLevel() => premiumLevel.Value;

    public bool IsPremium() => _isPremium.Value;

    public void SetPremium(bool isPremium) => _isPremium.Value = isPremium;

    public void GeLevel() => Log.Info($"{levelSystem.Level}");

    private void RestoreProgress()
    {
        levelSystem = new LevelSystem(PlayerSettings.Instance.levelProgressionData);
        evolveLevel.InitializeSaveSystem("evolveLevel", true);
        _isPremium.InitializeSaveSystem("isPremium", true);
        RestorePremiumLevel();
        savedLevel.InitializeSaveSystem("savedLevel", true);
        savedXP.InitializeSaveSystem("savedXP", true);
        savedTemporaryLevel.InitializeSaveSystem("savedTemporaryLevel", true);

        // A game left in mid-run saved its level with the gates' levels in it; they come off again here. Amounts that no
        // play can have saved are dropped, or they would take the level with them.
        int temporary = savedTemporaryLevel.Value;
        levelSystem.TemporaryLevel = temporary is >= -HighestSavedLevel and <= HighestSavedLevel ? temporary : 0;
        Log.Info($"Level temporary: {levelSystem.TemporaryLevel}");
        levelSystem.SetLevel(Math.Clamp(savedLevel.Value, 0, HighestSavedLevel));
        levelSystem.SetXP(savedXP.Value is >= 0f and <= HighestSavedXP ? savedXP.Value : 0f);

        // Experience that has just become levels must not do so again for the next player.
        savedXP.Value = levelSystem.CurrentXP;
        RemoveTemporaryLevelsFromPlayer();
    }

    private void RestorePremiumLevel()
    {
        premiumLevel.InitializeSaveSystem("premiumLevel", true);
        if (premiumLevel.IsLoaded)
        {
            premiumLevel.Value = Math.Clamp(premiumLevel.Value, NoPremium, LastTier);
            return;
        }
        premiumLevel.Value = NoPremium;
        Log.Info("Premium level is not loaded");
    }

    private float EvolveProgress()
    {
        int next = GetEvolveIndex();
        if (next < 0)
            return 1f;

        int[] thresholds = PlayerSettings.Instance.evolveLevels;
        int previous = next > 0 ? thresholds[next - 1] : 0;
        return (float)(levelSystem.Level - previous) / (thresholds[next] - previous);
    }
}
