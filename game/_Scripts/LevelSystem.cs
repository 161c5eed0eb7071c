using BRASK._Scripts.StateMachine;

/// <summary>A level that rises with experience along a curve, and temporary levels on top of it for one run.</summary>
public sealed class LevelSystem(Curve levelProgressionCurve)
{
    // Stands in where a curve asks for nothing, which would level up for ever.
    private const float FallbackRequirement = 1f;

    // An amount too large for a float to count down is cut off here instead.
    private const int MostLevelsAtOnce = 1000;

    private readonly Image? fillAmountImage;

    /// <summary>Keeps the image's fill equal to the reported progress.</summary>
    public LevelSystem(Curve levelProgressionCurve, Image? fillAmountImage) : this(levelProgressionCurve)
    {
        this.fillAmountImage = fillAmountImage;
        if (fillAmountImage is null)
            return;
        UpdateFillAmount(0f);
        OnXPChanged += UpdateFillAmount;
    }

    /// <summary>Reports the experience as a fraction of a requirement: the one just passed, after a level-up.</summary>
    public event Action<float>? OnXPChanged;

    public event Action? OnLevelUp;

    public int TemporaryLevel { get; set; }

    /// <summary>Includes the temporary levels.</summary>
    public int Level { get; private set; } = 1;

    public float CurrentXP { get; private set; }

    private float Requirement => levelProgressionCurve.Evaluate(Level) is > 0f and float need ? need : FallbackRequirement;

    public void Increase(float xp) => SetXP(CurrentXP + xp);

    /// <summary>Experience that is not a finite number is ignored.</summary>
    public void SetXP(float newXP)
    {
        if (!float.IsFinite(newXP))
            return;

        CurrentXP = newXP;
        OnXPChanged?.Invoke(CurrentXP / Requirement);
        for (int gained = 1; CurrentXP >= Requirement; gained++)
        {
            float need = Requirement;
            CurrentXP = gained < MostLevelsAtOnce ? CurrentXP - need : 0f;
            Level++;
            OnXPChanged?.Invoke(CurrentXP / need);
            OnLevelUp?.Invoke();
        }
    }

    public void SetLevel(int newLevel) => Level = newLevel;

    public void AddTemporaryLevels(int levels)
    {
        // Only what is really taken is given back later, or a bad gate at level 0 would end as a gift.
        int applied = Math.Max(levels, -Level);
        TemporaryLevel += applied;
        Level += applied;
        PlayerStateMachine.Instance.UpdateLevelUI();
        PlayerStateMachine.Instance.OnLevelUp();
    }

    public void RemoveTemporaryLevels()
    {
        Level = Math.Max(0, Level - TemporaryLevel);
        TemporaryLevel = 0;
        PlayerStateMachine.Instance.UpdateLevelUI();
    }

    private void UpdateFillAmount(float fillAmount) => fillAmountImage!.Fill = fillAmount;
}
