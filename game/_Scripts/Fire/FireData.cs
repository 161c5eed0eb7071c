namespace BRASK._Scripts.Fire;

/// <summary>
/// How fast and far the player throws: a saved base that upgrades raise, and extras that gates add for one run.
/// </summary>
[AssetMenu("Brask/New Fire Data", "Fire Data")]
public sealed class FireData : ScriptableObjectPRO
{
    private const float HighestBase = 1_000_000f;

    public string saveKey = Guid.NewGuid().ToString();

    /// <summary>How far into its swing a hand lets go. At 1 it never does.</summary>
    public float throwDetectAnimationNormalizedTime = 1f;
    [Authored] private float _rate = 1f;
    [Authored] private float _damage = 10f;
    [Authored] private float _range = 20f;
    [Authored] private IncrementalData rateIncrementalData = null!;
    [Authored] private IncrementalData rangeIncrementalData = null!;
    public float extraRate;
    public float extraRange;
    public float extraLevel;
    private bool isHandOpened;
    public Action? OnFireDataUpgraded;
    public float maxRate;
    public float maxRange;

    /// <summary>What one point of a rate gate's value adds to the rate.</summary>
    public float gateRateToNormalGate;
    public float gateRangeToNormalGate;
    private InitValues _initValues = new();
    public float rateAmountForOpenHand = 2f;
    private Action? openHandAction;

    /// <summary>
    /// Raised whenever a change leaves the rate high enough for a second hand, so handlers must bear repeats. One added
    /// while the hand is open also runs at once.
    /// </summary>
    public event Action OpenHandAction
    {
        add
        {
            openHandAction += value;
            if (isHandOpened && OpenHandCheck())
                value();
        }
        remove => openHandAction -= value;
    }

    public static FireData Instance => GameManager.Instance.fireData;

    /// <summary>Reads base plus extra, never below the authored base; writes the base.</summary>
    public float Rate
    {
        get => (_rate + extraRate).Clamp(_initValues.Rate, maxRate);
        set => SetBase(ref _rate, value);
    }

    public float Range
    {
        get => (_range + extraRange).Clamp(_initValues.Range, maxRange);
        set => SetBase(ref _range, value);
    }

    public float Damage
    {
        get => _damage;
        set => SetBase(ref _damage, value);
    }

    public override void OnAwake()
    {
        base.OnAwake();
        _initValues = new InitValues { Rate = _rate, Damage = _damage, Range = _range };
        extraRate = extraRange = extraLevel = 0f;
        rangeIncrementalData.OnLevelIncrease += RangeIncrementalDataOnLevelIncrease;
        rateIncrementalData.OnLevelIncrease += RateIncrementalDataOnLevelIncrease;
        Actions.OnGameStarted += OnGameStarted;
        Load();
    }

    public override void OnDisable()
    {
        base.OnDisable();
        RestoreAuthoredBase();
        rangeIncrementalData.OnLevelIncrease -= RangeIncrementalDataOnLevelIncrease;
        rateIncrementalData.OnLevelIncrease -= RateIncrementalDataOnLevelIncrease;
        Actions.OnGameStarted -= OnGameStarted;
    }

    /// <summary>Drops the run's extras.</summary>
    public void UpgradeFireDataReset()
    {
        extraRate = extraRange = extraLevel = 0f;
        Save();
        Load();
        Instance.OnFireDataUpgraded?.Invoke();
    }

    public bool OpenHandCheck() => Rate >= rateAmountForOpenHand;

    public void AddExtraRate(float rate)
    {
        extraRate += rate;
        CheckAndSetHand();
    }

    public void IncreaseRate(float value) => RaiseBase(ref _rate, Rate + value);

    public void IncreaseRange(float range) => RaiseBase(ref _range, Range + range);

    public void IncreaseDamage(float damage) => RaiseBase(ref _damage, _damage + damage);

    private void OnGameStarted() => UpgradeFireDataReset();

    private void RateIncrementalDataOnLevelIncrease()
    {
        RaiseBase(ref _rate, _rate + rateIncrementalData.CurrentValue);
        CheckAndSetHand();
        OnFireDataUpgraded?.Invoke();
    }

    private void RangeIncrementalDataOnLevelIncrease()
    {
        RaiseBase(ref _range, _range + rangeIncrementalData.CurrentValue);
        OnFireDataUpgraded?.Invoke();
    }

    private void CheckAndSetHand()
    {
        if (!OpenHandCheck())
            return;
        openHandAction?.Invoke();
        isHandOpened = true;
    }

    private void SetBase(ref float stat, float value)
    {
        if (value == stat)
            return;
        stat = value;
        Save();
    }

    private void RaiseBase(ref float stat, float value)
    {
        stat = value.Clamp(0f, HighestBase);
        Save();
    }

    private void RestoreAuthoredBase()
    {
        isHandOpened = false;
        (_rate, _damage, _range) = (_initValues.Rate, _initValues.Damage, _initValues.Range);
    }

    private void Save()
    {
        if (CheckSaveKey())
            PlayerPrefsExtensions.SaveData(saveKey, this);
    }

    private void Load()
    {
        if (!CheckSaveKey())
            return;

        var saved = new FireData();
        if (Preferences.HasString(saveKey) && PlayerPrefsExtensions.TryOverwrite(saveKey, saved))
        {
            (_rate, _damage, _range) = (saved._rate, saved._damage, saved._range);
            CheckAndSetHand();
        }
        else
        {
            RestoreAuthoredBase();
        }
    }

    private bool CheckSaveKey()
    {
        bool isMissing = string.IsNullOrEmpty(saveKey);
        if (isMissing)
            Log.Error("Save Key is null or empty!");
        return !isMissing;
    }

    /// <summary>The base as authored, before any saved record was read.</summary>
    public sealed class InitValues
    {
        public float Rate;
        public float Damage;
        public float Range;
    }
}
