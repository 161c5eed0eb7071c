/*
 * Checks how money is written, changed and saved, and how upgrades set their price, maximum level
 * and availability. The wallet and the upgrades read saved values at start-up, so tests write
 * preferences before opening the menu, or relaunch to see what was kept. The upgrade button asks
 * its added conditions on each refresh and reports the outcome through events.
 */
using System.Globalization;
using static TurfToss.Tests.Game.Run.PlainRun;

namespace TurfToss.Tests.Game.Run;

public class EconomyTests
{
    private static MoneyControlManager Wallet => MoneyControlManager.Instance;

    /// <summary>
    /// The unit is chosen before rounding, so 999.6 gives 1000 and 999,999 gives 1000.0K. Negative
    /// amounts are not shortened, and those too large, too small or infinite give 0. The expected
    /// point is swapped for the current culture's separator.
    /// </summary>
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(999f, "999")]
    [InlineData(999.6f, "1000")]
    [InlineData(1000f, "1.0K")]
    [InlineData(999_999f, "1000.0K")]
    [InlineData(1.5e6f, "1.5M")]
    [InlineData(2e9f, "2.0G")]
    [InlineData(-2500f, "-2500")]
    [InlineData(1e12f, "0")]
    [InlineData(0.0005f, "0")]
    [InlineData(float.PositiveInfinity, "0")]
    public void MoneyIsWrittenShort(float amount, string expected) =>
        Assert.Equal(expected.Replace(".", NumberFormatInfo.CurrentInfo.NumberDecimalSeparator), Formatter.Format(amount));

    [Fact]
    public void TheWalletRefusesOverdraftsAndNonsenseAndSumsTheRunsCredits()
    {
        using var game = Create();
        Preferences.SetFloat("Money", -50f);
        game.OpenMenu().Press(Key.L);
        Assert.Equal(0f, Wallet.currentMoney);
        // Earned before the run, so it can be spent but does not count towards the run's earnings.
        Wallet.ChangeMoney(5f);
        game.StartRun();
        int changes = 0;
        Wallet.OnMoneyChange += () => changes++;

        bool[] accepted = [.. new[] { 10f, -15.01f, float.NaN, float.PositiveInfinity, -15f, 2.5f }.Select(Wallet.ChangeMoney)];

        // The balance goes 5, 15, 0, 2.5. Spending 15.01 out of 15 is refused, exactly 15 is not.
        // The run's sum is 10 + 2.5, as spending is not taken off it.
        Assert.Equal([true, false, false, false, true, true], accepted);
        Assert.Equal((3, 12.5f), (changes, Wallet.currentLevelEarnAmount));
        game.Relaunch();
        game.OpenMenu();
        Assert.Equal(2.5f, Wallet.currentMoney);
    }

    /// <summary>
    /// The price rises by 5 a level, from 10 to 55 at level 9, which is also the maximum unless
    /// overridden: level 3 costs 25. A multiplier list removes the maximum, and past its end the
    /// plain curve price, held at 55, applies.
    /// </summary>
    [Theory]
    [InlineData("", 9, 55f)]
    [InlineData("overrideMax: true, maxValue: 3,", 3, 25f)]
    [InlineData("priceMultiplierList: [2, 3],", 20, 55f)]
    public void AnUpgradeRisesToItsMaximumIfItHasOne(string rule, int finalLevel, float finalPrice)
    {
        using var game =
            new TestGame(("up.yaml", $"{{ type: IncrementalData, {rule} priceIncreaseCurve: [[0, 10], [9, 55]] }}"));
        var upgrade = ContentLibrary.Load<IncrementalData>("up");
        upgrade.OnAwake();
        // Level 1 costs 15 by the curve, and the list's entry at index 1 makes that 15 x 3 = 45.
        Assert.Equal(upgrade.priceMultiplierList.Count > 0 ? 45f : 15f, upgrade.GetPriceFromLevel(1));
        Assert.Throws<ArgumentException>(() => upgrade.GetPriceFromLevel(-1));

        for (int i = 0; i < 20; i++)
            upgrade.IncreaseLevel();
        game.Relaunch();
        upgrade = ContentLibrary.Load<IncrementalData>("up");
        upgrade.OnAwake();

        Assert.Equal((finalLevel, finalPrice, finalLevel < 20), (upgrade.CurrentLevel, upgrade.CurrentPrice, upgrade.IsMax));
    }

    [Fact]
    public void ANegativeSavedUpgradeLevelReadsAsZero()
    {
        using var game = Create();
        // Saved before the menu opens, because the levels are read then.
        Preferences.SetInt($"[rate]{UpgradeData("rate").Id}", -3);
        Preferences.SetInt($"[range]{UpgradeData("range").Id}", 3);

        game.OpenMenu();

        Assert.Equal((0, 3), (UpgradeData("rate").CurrentLevel, UpgradeData("range").CurrentLevel));
    }

    [Fact]
    public void EveryConditionReportsAndAFailedOneShowsTheUpgradeAsOutOfReach()
    {
        using var game = AtMenu();
        // Enough for the price, so that only the added conditions can decide the outcome.
        Wallet.ChangeMoney(100f);
        var button = Stage.Find<IncrementalButton>()!;
        var heard = new List<string>();
        button.EditorEvents.OnCanBuy.AddListener(() => heard.Add("can buy"));
        button.EditorEvents.OnNotEnoughMoney.AddListener(() => heard.Add("cannot"));
        button.AddCondition("closed", () => Asked("closed", false), out _);
        button.AddCondition("open", () => Asked("open", true), out _);

        button.UpdateValues();
        button.RemoveCondition("closed");
        button.UpdateValues();

        // A failed condition does not cut the round short: "open" is still asked after "closed",
        // and a single verdict follows.
        Assert.Equal(["closed", "open", "cannot", "open", "can buy"], heard);

        // Notes the question before answering, so the list also shows the order in which
        // conditions are asked.
        bool Asked(string name, bool answer)
        {
            heard.Add(name);
            return answer;
        }
    }
}
