/*
 * Keeps a purchase button in step with the player's money and with one IncrementalData. While
 * enabled it listens to the money manager and the data, and their change events run UpdateValues,
 * which rewrites the labels and raises OnCanBuy or OnNotEnoughMoney; OnLevelMax runs SetMaxTexts
 * instead. Conditions added by other code take part in that answer. Subscribe and UnSubscribe have
 * to stay paired on the same data, which is why SetNewIncData swaps the data between them.
 */
using Managers.Vibration;

/// <summary>
/// Shows an upgrade's level and price, says through wired events whether it can be bought, and buys it.
/// </summary>
public sealed class IncrementalButton : Component
{
    private const string ValueMarker = "{value}";

    /// <summary>
    /// Must be set before the component is enabled, as OnEnabled subscribes to it at once.
    /// </summary>
    public IncrementalData incrementalData = null!;
    [Authored] private References _references = new();
    public EditorEventsStruct EditorEvents = new();
    [Authored] private string _pricePrefix = "${value}";
    [Authored] private string _levelPrefix = "Level {value}";
    private int _level;
    public List<ConditionsStruct> conditions = [];

    private bool IsShort => MoneyControlManager.Instance.currentMoney < incrementalData.CurrentPriceInt;

    protected override void OnEnabled()
    {
        Subscribe();
        // Catches up with changes of money or level made while the button was disabled.
        UpdateValues();
    }

    protected override void OnDisabled() => UnSubscribe();

    public void Buy()
    {
        if (IsShort || incrementalData.IsMax)
            return;

        // The price is read before the level rises, since it may depend on the level.
        MoneyControlManager.Instance.ChangeMoney(-incrementalData.CurrentPriceInt);
        incrementalData.IncreaseLevel();
        VibrationManager.PlayVibrationType(HapticPreset.Selection);
        EditorEvents.OnBought.Invoke();
        UpdateValues();
    }

    public void UpdateValues()
    {
        SetTexts();
        // RunConditions comes first so that the conditions' own events are raised even when money
        // is short. A maxed upgrade raises OnNotEnoughMoney if there are conditions or the money
        // is short, otherwise neither event.
        if (!RunConditions() || IsShort || (incrementalData.IsMax && conditions.Count > 0))
            EditorEvents.OnNotEnoughMoney.Invoke();
        else if (!incrementalData.IsMax)
            EditorEvents.OnCanBuy.Invoke();
    }

    public void SetTexts()
    {
        // At the maximum the labels are left alone, which keeps the text set by SetMaxTexts.
        if (incrementalData.IsMax)
            return;

        // A CurrentLevel of 0 reads as "Level 1" with the default pattern.
        _references.levelText.Text = _levelPrefix.Replace(ValueMarker, $"{incrementalData.CurrentLevel + 1}");
        foreach (var label in _references.priceTexts)
            label.Text = _pricePrefix.Replace(ValueMarker, Formatter.Format(incrementalData.CurrentPriceInt));
    }

    public void SetMaxTexts()
    {
        _references.levelText.Text = "Max";
        EditorEvents.OnMax.Invoke();
    }

    public void SetNewIncData(IncrementalData incData)
    {
        UnSubscribe();
        incrementalData = incData;
        Subscribe();
        UpdateValues();
    }

    public void Subscribe()
    {
        incrementalData.OnInitilazed += UpdateValues;
        MoneyControlManager.Instance.OnMoneyChange += UpdateValues;
        incrementalData.OnLevelMax += SetMaxTexts;
    }

    public void UnSubscribe()
    {
        // The manager may be destroyed before this button, as when a scene closes.
        if (MoneyControlManager.Instance.IsAlive())
            MoneyControlManager.Instance.OnMoneyChange -= UpdateValues;
        incrementalData.OnLevelMax -= SetMaxTexts;
        incrementalData.OnInitilazed -= UpdateValues;
    }

    public ConditionsStruct GetOrCreateConditionStruct(string conditionID)
    {
        var found = conditions.Find(entry => entry.conditionID == conditionID);
        // Find returns a default struct when nothing matches, and its null id gives that away. A
        // new entry is not yet in the list.
        return string.IsNullOrEmpty(found.conditionID) ? new ConditionsStruct { conditionID = conditionID } : found;
    }

    public void AddCondition(string conditionID, Func<bool> condition, out ConditionsStruct conditionsStruct)
    {
        // The caller gets a copy of the struct, so fields set on it later do not change the entry
        // in the list.
        conditionsStruct = GetOrCreateConditionStruct(conditionID) with { condition = condition };
        if (!conditions.Contains(conditionsStruct))
            conditions.Add(conditionsStruct);
    }

    public void RemoveCondition(string conditionID)
    {
        int index = conditions.FindIndex(entry => entry.conditionID == conditionID);
        if (index >= 0)
            conditions.RemoveAt(index);
    }

    // Every condition reports, also after one has failed.
    private bool RunConditions()
    {
        bool allHold = true;
        foreach (var entry in conditions)
        {
            // An entry without a condition counts as holding and raises no event.
            if (entry.condition is null)
                continue;
            bool holds = entry.condition();
            (holds ? entry.OnConditionSuccess_Event : entry.OnConditionFailure_Event)?.Invoke(this);
            allHold &= holds;
        }
        return allHold;
    }

    [Record]
    public sealed class References
    {
        public Button? button;
        public Label levelText = null!;
        public Label[] priceTexts = [];
    }

    [Record]
    public sealed class EditorEventsStruct
    {
        public WiredEvent OnBought = new();
        public WiredEvent OnCanBuy = new();
        public WiredEvent OnNotEnoughMoney = new();
        public WiredEvent OnMax = new();
    }

    /// <summary>A further condition for showing the upgrade as affordable. <see cref="Buy"/> does not ask it.</summary>
    [Record]
    public record struct ConditionsStruct
    {
        public string? conditionID;
        public Func<bool>? condition;
        public WiredEvent<IncrementalButton>? OnConditionSuccess_Event;
        public WiredEvent<IncrementalButton>? OnConditionFailure_Event;
    }
}
