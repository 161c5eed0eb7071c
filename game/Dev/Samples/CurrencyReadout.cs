namespace Samples;

/// <summary>Shows a currency's icon, name and amount.</summary>
public sealed class CurrencyReadout : Component
{
    [Authored] private Currency currency = null!;
    [Authored] private Image icon = null!;
    [Authored] private Label label = null!;

    protected override void OnEnabled()
    {
        currency.OnCurrencyChanged.AddListener(Refresh);
        Refresh();
    }

    protected override void OnDisabled() => currency.OnCurrencyChanged.RemoveListener(Refresh);

    /// <summary>Loading a currency raises no event, so whoever loads it calls this.</summary>
    public void Refresh()
    {
        icon.Sprite = currency.uiSprite;
        label.Text = $"{currency.currencyName}: {currency.amount:0}";
    }
}
