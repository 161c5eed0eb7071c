/// <summary>An upgrade: its saved level, what each level costs and what it is worth.</summary>
[AssetMenu("Data/Create Incremental Data", "IncrementalData")]
public sealed class IncrementalData : ScriptableObjectPRO
{
    // Far beyond any play, and far enough from the integers' end that a damaged save cannot wrap round.
    private const int HighestSavedLevel = 1_000_000;

    private int _currentLevel;
    private bool _isMax;
    public bool overrideMax;
    public int maxValue;
    [Transient] public bool IsInitilazed;

    /// <summary>
    /// A factor on the price of each of the first levels. With factors and no override there is no maximum.
    /// </summary>
    public List<float> priceMultiplierList = [];
    public Curve valueIncreaseCurve = new(new CurveKey(0f, 0f));

    /// <summary>The base price by level. Its last key is the natural maximum level.</summary>
    public Curve priceIncreaseCurve = new(new CurveKey(0f, 0f));
    private Action? _onLevelMax;

    public event Action? OnLevelIncrease;

    public event Action? OnInitilazed;

    /// <summary>A handler added when the maximum has already been reached runs at once and is not kept.</summary>
    public event Action OnLevelMax
    {
        add
        {
            if (IsInitilazed && _isMax)
                value();
            else
                _onLevelMax += value;
        }
        remove => _onLevelMax -= value;
    }

    public int CurrentLevel => _currentLevel;

    public bool IsMax => _isMax;

    public float CurrentValue => GetValueFromLevel(_currentLevel);

    public float CurrentPrice => GetPriceFromLevel(_currentLevel);

    /// <summary>What is shown and charged.</summary>
    public float CurrentPriceInt => (int)CurrentPrice;

    public int MaxLevelCount => (int)priceIncreaseCurve.Keys[^1].Time;

    private string _prefsKey => $"[{Name}]{Id}";

    public override void OnAwake()
    {
        _currentLevel = Math.Clamp(Preferences.GetInt(_prefsKey), 0, HighestSavedLevel);
        CheckAndSetMax();
        IsInitilazed = true;
        OnInitilazed?.Invoke();
    }

    public override void OnApplicationQuit() => IsInitilazed = false;

    public override void OnEditorReset() => valueIncreaseCurve = priceIncreaseCurve = new Curve(new CurveKey(0f, 0f));

    public void IncreaseLevel()
    {
        if (!_isMax)
            SetLevel(_currentLevel + 1);
    }

    public void SetMax()
    {
        StoreLevel(MaxLevelCount);
        OnLevelIncrease?.Invoke();
    }

    public void SetLevel(int level)
    {
        bool rises = level > _currentLevel;
        StoreLevel(level);
        if (rises)
            OnLevelIncrease?.Invoke();
    }

    public void Save() => Preferences.SetInt(_prefsKey, _currentLevel);

    public bool CheckAndSetMax()
    {
        _isMax = overrideMax
            ? _currentLevel == maxValue
            : priceMultiplierList.Count == 0 && _currentLevel == MaxLevelCount;
        if (_isMax)
            _onLevelMax?.Invoke();
        return _isMax;
    }

    public void UpdateValues() => CheckAndSetMax();

    public float GetValueFromLevel(int level) => valueIncreaseCurve.Evaluate(level);

    /// <summary>The price of the level after the given one.</summary>
    public float GetPriceFromLevel(int level)
    {
        ArgumentNullException.ThrowIfNull(priceMultiplierList);
        ArgumentNullException.ThrowIfNull(priceIncreaseCurve);
        if (level < 0)
            throw new ArgumentException($"Value must be positive. Received: {level}", nameof(level));

        float factor = level < priceMultiplierList.Count ? priceMultiplierList[level] : 1f;
        return factor * priceIncreaseCurve.Evaluate(level);
    }

    public int GetIntPriceFromLevel(int level) => (int)MathF.Floor(GetPriceFromLevel(level));

    /// <summary>A new upgrade on the same curves, without factors or override.</summary>
    public IncrementalData Duplicate(int startLevel = 0)
    {
        var duplicate = new IncrementalData
        {
            valueIncreaseCurve = valueIncreaseCurve,
            priceIncreaseCurve = priceIncreaseCurve,
        };
        if (startLevel == MaxLevelCount)
            duplicate.SetMax();
        else
            duplicate.SetLevel(startLevel);
        return duplicate;
    }

    private void StoreLevel(int level)
    {
        _currentLevel = level;
        CheckAndSetMax();
        Save();
    }
}
