/*
 * Plays the shipped screens as a user would: it taps buttons, lets time pass and reads labels,
 * icons and the wallet. The constructor opens the game at its menu, and a fresh game is made for
 * each test. Money is granted directly where a purchase is needed, and IsShown asks whether an
 * object is visible including its parents. Some tests relaunch the game, after which objects have
 * to be looked up again.
 */
using BRASK._Scripts;
using BRASK._Scripts.StateMachine;

namespace TurfToss.Tests.Game.Run;

/// <summary>The real canvas and its wiring, pressed through the pointer.</summary>
public sealed class ScreenTests : IDisposable
{
    private const string RateButton = "Upgrades/RateUpgrade";

    private readonly TestGame game = new();

    public ScreenTests() => game.OpenGame();

    private static float Money => MoneyControlManager.Instance.currentMoney;

    /// <summary>
    /// Looked up anew on each use, so it stays right after a relaunch or a scene reload has
    /// replaced the button.
    /// </summary>
    private IncrementalData Rate => game.Get<IncrementalButton>(RateButton).incrementalData;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("next", 2)]
    [InlineData("retry", 1)]
    [InlineData("jump from the menu", 2)]
    [InlineData("jump in mid-run", 2)]
    [InlineData("jump from the finish", 2)]
    [InlineData("jump while loading", 2)]
    public void EveryWayIntoALevelEndsAtOneWorkingMenu(string way, int number)
    {
        MoneyControlManager.Instance.ChangeMoney(1000f);
        if (way != "jump from the menu")
            Play();
        // The finish camera is set for every way in, so the default camera found later was really
        // restored and had not simply stayed.
        CameraManager.Instance.SetCamera(CameraManager.Instance.finishCamera);
        if (way is "next" or "jump from the finish")
            GameManager.Instance.LevelComplete();
        if (way is "retry")
            GameManager.Instance.LevelFail();
        // This load of level 1 is still running one frame later when level 2 is requested, and the
        // later request must win.
        if (way is "jump while loading")
            LevelManager.Instance.SetLevelWithInput(1);
        game.Step();

        if (way is "next" or "retry")
            game.Tap(way == "next" ? "Win/Next" : "Fail/Retry");
        else
            LevelManager.Instance.SetLevelWithInput(2);
        Assert.True(IsShown("Canvas/Loading"));
        // While the loading screen is up no button can be reached, so an impatient tap has no
        // effect.
        Assert.DoesNotContain(Stage.FindAll<Button>(), button => button.IsReachable);
        game.Advance(seconds: 2);

        var player = Assert.Single(Stage.FindAll<PlayerStateMachine>());
        // The two are the game scene and one level; a third would be a level left behind.
        Assert.Equal(2, Stage.LoadedScenes.Count);
        Assert.Equal(0f, player.Transform.Position.Z);
        Assert.Same(CameraManager.Instance.defaultCamera, Assert.Single(Stage.FindAll<VirtualCamera>()));
        // The camera must follow the player that exists now, not one from before the change.
        Assert.Same(player.Transform, CameraManager.Instance.defaultCamera.FollowTarget);
        Assert.Equal($"Level {number}", game.Get<Label>("InGame/LevelText").Text);
        Assert.True(IsShown("InGame"));
        // A working purchase shows that the button is reachable again and that the money outlived
        // the change.
        game.Tap(RateButton);
        Assert.Equal(1, Rate.CurrentLevel);
        Play();
        Assert.True(player.Transform.Position.Z > 1f);
        Assert.False(IsShown("Canvas/Menu"));
    }

    [Fact]
    public void ATripleClickOnNextGoesOnOneLevelAndNeitherBuysNorStarts()
    {
        MoneyControlManager.Instance.ChangeMoney(1000f);
        Play();
        GameManager.Instance.LevelComplete();
        float before = Money;

        // The second and third taps arrive 0.1 seconds apart, during the change or on what lies
        // beneath, and must not skip a level, spend money or start a run.
        for (int i = 0; i < 3; i++)
        {
            game.Tap("Win/Next");
            game.Advance(seconds: 0.1);
        }

        Assert.Equal((1, before, false), (LevelManager.Instance.level, Money, GameManager.Instance.isStarted));
    }

    [Fact]
    public void AnUpgradeButtonFollowsTheWalletUpToItsMaximum()
    {
        // Without money the tap buys nothing, and it must not fall through to the start area
        // behind the button either.
        game.Tap(RateButton);
        Assert.Equal((0, false), (Rate.CurrentLevel, GameManager.Instance.isStarted));

        // One more than the price leaves exactly 1 after the first purchase, so the second tap is
        // refused.
        MoneyControlManager.Instance.ChangeMoney(Rate.CurrentPriceInt + 1f);
        Assert.True(IsShown(RateButton + "/Arrow"));
        game.Tap(RateButton);
        game.Tap(RateButton);
        Assert.Equal((1, "$1"), (Rate.CurrentLevel, game.Get<Label>("InGame/Money/Text").Text));
        Assert.False(IsShown(RateButton + "/Arrow"));

        // One step below the maximum, so a single purchase has to reach it.
        Rate.SetLevel(Rate.MaxLevelCount - 1);
        MoneyControlManager.Instance.ChangeMoney(1e6f);
        game.Tap(RateButton);
        AssertMaxed();
        game.Relaunch();
        game.OpenGame();
        AssertMaxed();

        void AssertMaxed()
        {
            Assert.Equal("Max", game.Get<Label>(RateButton + "/Level").Text);
            Assert.False(IsShown(RateButton + "/Price") || game.Get<Button>(RateButton).Interactable);
        }
    }

    [Fact]
    public void SavedMoneyBuysAnUpgradeStraightAfterALaunch()
    {
        // Exactly the price, which shows that an equal amount is enough and leaves zero.
        MoneyControlManager.Instance.ChangeMoney(Rate.CurrentPriceInt);
        game.Relaunch();
        game.OpenGame();

        game.Tap(RateButton);

        Assert.Equal((1, 0f), (Rate.CurrentLevel, Money));
    }

    [Fact]
    public void ReloadingTheGameSceneInMidRunEndsAtAWorkingMenu()
    {
        MoneyControlManager.Instance.ChangeMoney(Rate.CurrentPriceInt);
        Play();

        CanvasManager.Instance.RestartGameViaSceneLoad();
        game.Advance(seconds: 2);
        // Switched off by hand so that this panel cannot cover the upgrade button.
        game.Object("OfflineEarnings").SetActive(false);
        game.Tap(RateButton);
        Play();

        Assert.Equal(1, Rate.CurrentLevel);
        Assert.True(Assert.Single(Stage.FindAll<PlayerStateMachine>()).Transform.Position.Z > 1f);
    }

    [Fact]
    public void TheSwitchesShowTheirStateAlsoAfterARelaunch()
    {
        game.Tap("SettingsButton");
        // Vibration is pressed twice and so ends switched on as before, while the sound ends off.
        foreach (string row in (string[])["Sound", "Vibration", "Vibration", "Mute"])
            game.Tap("Settings/Popup/Panel/" + row);
        AssertSilentButVibrating();

        game.Relaunch();
        game.OpenGame();
        // Checked before the settings are opened: the saved silence has to apply from the launch,
        // not from the first look at the panel.
        Assert.True(AudioListener.Paused);
        game.Tap("SettingsButton");
        AssertSilentButVibrating();

        game.Tap("Settings/Popup/Panel/Close");
        // The tap on Close must not also count as a tap on the start area.
        Assert.False(GameManager.Instance.isStarted);
        Assert.True(game.Get<Button>("TapToPlay").IsReachable);

        void AssertSilentButVibrating()
        {
            Assert.Equal((true, 0f), (AudioListener.Paused, AudioListener.Volume));
            Assert.Equal((false, true), (IsShown("Sound/On"), IsShown("Sound/Off")));
            Assert.Equal((true, false), (IsShown("Vibration/On"), IsShown("Vibration/Off")));
            Assert.Same(ContentLibrary.Load<Sprite>("sprites/ui/bell-off"), game.Get<Image>("Mute/Icon").Sprite);
        }
    }

    [Fact]
    public void TimeAwayIsPaidOnceAndOnlyAfterTheCount()
    {
        const string Claim = "OfflineEarnings/Panel/Claim";
        Assert.False(IsShown("OfflineEarnings"));
        // The clock moves while the game is closed, which makes the three hours count as time
        // away.
        game.Relaunch(() => game.Clock.Advance(TimeSpan.FromHours(3)));
        // No settling time, so that the next tap comes while the bar is still filling.
        game.OpenGame(settleSeconds: 0);

        game.Tap(Claim);
        Assert.Equal((0f, false), (Money, GameManager.Instance.isStarted));
        game.AdvanceUntil(() => game.Get<Button>(Claim).IsReachable);
        Assert.Equal(1f, game.Get<Image>("OfflineEarnings/Panel/Bar/Fill").Fill);
        // The second tap must not pay again.
        game.Tap(Claim);
        game.Tap(Claim);

        // Three hours would be 10800 seconds, but the payment stops at 7200, two hours.
        Assert.Equal(7200f * game.Get<OfflineEarningDisplay>("OfflineEarnings").IncrementalData, Money, 0.01f);
        Assert.False(IsShown("OfflineEarnings"));
    }

    [Fact]
    public void TheWinPanelShowsTheRunsEarningsAndTheItemOnlyWhenWon()
    {
        // Money received before the run starts is not part of its earnings. Of the 24.9 received
        // afterwards the panel shows the whole dollars.
        MoneyControlManager.Instance.ChangeMoney(500f);
        game.Tap("TapToPlay");
        MoneyControlManager.Instance.ChangeMoney(24.9f);
        PlayerStateMachine.Instance.IncreasePremiumLevel();
        GameManager.Instance.LevelComplete(isGotSpecialItem: true);

        Assert.Equal("$24", game.Get<Label>("Earnings/Amount").Text);
        Assert.True(IsShown("Win/Special"));
        Assert.NotNull(game.Get<Image>("Win/Special/Item").Sprite);
        // A completion without the item has to hide what the one before it showed.
        GameManager.Instance.LevelComplete();
        Assert.False(IsShown("Win/Special"));
    }

    [Fact]
    public void AFloatingAmountRisesOnScreenAndReturnsToItsPool()
    {
        var writer = ObjectPool.Instance.moneyWriterObjectPool.Get();
        writer.SetMoney(6);
        writer.Animation();
        game.Advance(writer.animationDuration / 2f);

        Assert.Equal("+$6", writer.moneyText.Text);
        // The amount starts at mid-screen. Halfway through the time it is already at least halfway
        // up, but not past the full distance.
        Assert.InRange(writer.Transform.Position.Y - Screen.Size.Y / 2f, writer.moveDistance / 2f, writer.moveDistance);
        // One and a half durations have now passed, so the animation is over and the object must
        // be inactive.
        game.Advance(writer.animationDuration);
        Assert.False(writer.SceneObject.IsActive);
    }

    private bool IsShown(string path) => game.Object(path).IsActiveInScene;

    private void Play()
    {
        game.Tap("TapToPlay");
        game.Advance(seconds: 1);
    }
}
