/*
 * Checks how a currency asset saves, loads and reports its amount, with a listener counting the
 * reports in changes. The game is created before the asset is loaded, as field initialisers run in
 * order.
 */
using System.Text.Json;

namespace TurfToss.Tests.Game.Kits;

public sealed class CurrencyTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Currency gold = ContentLibrary.Load<Currency>("data/samples/gold");
    private int changes;

    public CurrencyTests() => gold.OnCurrencyChanged.AddListener(() => changes++);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ItSavesItsWholeRecordUnderItsNameAndIdButTakesBackOnlyTheAmount()
    {
        gold.AddAmount(30f);
        // The fields are then overwritten directly, which reports nothing. Loading brings back 30
        // but leaves the new name, also without a report, so the count stays at the 1 from
        // AddAmount.
        gold.SaveCurrency();
        (gold.currencyName, gold.amount) = ("Changed", 5f);

        gold.LoadCurrency();

        Assert.Equal($"gold{gold.ID}", gold.Key);
        using var saved = JsonDocument.Parse(Preferences.GetString(gold.Key, ""));
        Assert.Equal(
            ["uiSprite", "currencyName", "amount", "OnCurrencyChanged"],
            saved.RootElement.EnumerateObject().Select(member => member.Name));
        Assert.Equal((30f, "Changed", 1), (gold.amount, gold.currencyName, changes));
    }

    [Fact]
    public void EveryChangeIsReportedAndANeverSavedLoadIsZeroInSilence()
    {
        // Adding zero still counts as a change, and an amount may go below zero.
        gold.AddAmount(0f);
        gold.SubtractAmount(2f);
        Assert.Equal((-2f, 2), (gold.amount, changes));

        gold.LoadCurrency();
        Assert.Equal((0f, 2), (gold.amount, changes));
    }
}
