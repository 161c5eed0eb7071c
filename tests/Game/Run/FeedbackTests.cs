/*
 * Counts the rumbles a purchase causes by handing this object to the game as its haptic device.
 * The constructor opens the game and adds money first, so that an upgrade can be paid for. Bought
 * then zeroes the shared counter, taps the upgrade and returns what arrived, while the test flips
 * the saved switch between calls.
 */
namespace TurfToss.Tests.Game.Run;

/// <summary>The saved switches in front of the rumble, pressed through the settings panel.</summary>
public sealed class FeedbackTests : IHapticDevice, IDisposable
{
    private const string RateButton = "Upgrades/RateUpgrade";
    private const string VibrationKey = "isVibrationEnabled";

    private readonly TestGame game;
    private int rumbles;

    public FeedbackTests()
    {
        game = new TestGame(options => options with { Haptics = this });
        game.OpenGame();
        MoneyControlManager.Instance.ChangeMoney(1000f);
    }

    void IHapticDevice.Rumble(float amplitude, float frequency, float seconds)
    {
        // A call with zero amplitude leaves the count alone.
        if (amplitude > 0f)
            rumbles++;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABuyRumblesOnlyWhileVibrationIsOn()
    {
        Assert.Equal(1, Bought());

        game.Tap("SettingsButton");
        game.Tap("Settings/Popup/Panel/Vibration");
        Assert.Equal(0, Preferences.GetInt(VibrationKey));
        game.Tap("Settings/Popup/Panel/Close");
        // The purchase has to be affordable here too, or a zero would say nothing about the
        // switch.
        Assert.Equal(0, Bought());

        // Only 1 counts as on, and a flip from anything else turns it on.
        Preferences.SetInt(VibrationKey, 2);
        Assert.Equal(0, Bought());
        game.Tap("SettingsButton");
        game.Tap("Settings/Popup/Panel/Vibration");
        game.Tap("Settings/Popup/Panel/Close");
        Assert.Equal((1, 1), (Preferences.GetInt(VibrationKey), Bought()));
    }

    private int Bought()
    {
        rumbles = 0;
        game.Tap(RateButton);
        game.Advance(seconds: 0.2);
        return rumbles;
    }
}
