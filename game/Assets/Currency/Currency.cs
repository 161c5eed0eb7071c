/// <summary>An amount of something, which may go below zero. It is saved and loaded only on request.</summary>
[AssetMenu("Currency", "NewCurrency")]
public sealed class Currency : DataAsset
{
    public Sprite? uiSprite;
    public string currencyName = "";
    public float amount;
    public WiredEvent OnCurrencyChanged = new();

    public int ID => Id;

    public string Key => FormattableString.Invariant($"{Name}{ID}");

    public void ModifyAmount(float value)
    {
        amount += value;
        OnCurrencyChanged.Invoke();
    }

    public void AddAmount(float value) => ModifyAmount(value);

    public void SubtractAmount(float value) => ModifyAmount(-value);

    public void SaveCurrency() => PlayerPrefsExtensions.SaveData(Key, this);

    /// <summary>Takes only the amount, 0 if none was saved, and raises nothing.</summary>
    public void LoadCurrency() => amount = PlayerPrefsExtensions.LoadData<Currency>(Key).amount;
}
