using BRASK._Scripts;
using BRASK._Scripts.StateMachine;

namespace TurfToss.Playtest;

/// <summary>The game did not get to where the scripted player was waiting for it.</summary>
public sealed class StuckException(string message) : Exception(message);

/// <summary>Plays the real game as a person would: it reads the scene to decide, and acts through the pointer alone.</summary>
/// <param name="step">Runs one frame.</param>
public sealed class ScriptedPlayer(InputQueue input, Action step, PlayStyle style = PlayStyle.Best)
{
    private const float MenuPatience = 20f;
    private const float RunPatience = 240f;
    private const float BetweenTaps = 0.2f;
    private const float PanelSettles = 0.8f;
    private const float FinishPanelFadesIn = 1.6f;
    private const float GoodView = 9f;
    private const int MostPurchases = 100;

    private readonly Finger finger = new(input);
    private readonly HashSet<string> phasesSeen = [];

    /// <summary>Raised once per level for each phase, at a moment when it is worth a picture.</summary>
    public event Action<string>? PhaseReached;

    /// <summary>Raised when a level's menu is clear of popups, before anything is bought.</summary>
    public event Action? MenuReached;

    /// <summary>Takes over from someone else, who may have left a run or its finish panel behind.</summary>
    public void FinishWhatWasBegun()
    {
        finger.PressAt(-Vector2.One);
        finger.Lift();
        Pause(PanelSettles);
        Await(() => Buttons.Dismiss is null, "the popups to close", meanwhile: DismissPopup);
        if (GameManager.Instance.isStarted)
            Run(new LevelTally());
        if (GameManager.Instance.isFinished)
            PressOn();
    }

    /// <summary>Plays from wherever a level is being loaded until the next one has been asked for.</summary>
    public LevelReport PlayLevel()
    {
        phasesSeen.Clear();
        ReachMenu();
        MenuReached?.Invoke();
        var tally = new LevelTally();
        int bought = style == PlayStyle.OnlyTaps ? 0 : BuyUpgrades();

        finger.Tap(Buttons.Play ?? throw new StuckException("The menu can no longer be tapped."));
        Await(() => GameManager.Instance.isStarted, "the run to start");
        Run(tally);
        var report = tally.Report(bought);
        PressOn();
        return report;
    }

    private void PressOn()
    {
        Pause(FinishPanelFadesIn);
        Reach("finish");
        step();
        Await(() => Buttons.NextLevel is not null, "the next-level button");
        finger.Tap(Buttons.NextLevel!);
        Await(() => !GameManager.Instance.isFinished, "the next level");
        Reach("loading");
        step();
    }

    /// <summary>Waits for the level's menu, and gets any popup out of its way.</summary>
    public void ReachMenu()
    {
        Await(() => PlayerStateMachine.Instance.IsAlive(), "a player");
        Pause(PanelSettles);
        Await(() => Buttons.Play is not null, "the menu", meanwhile: DismissPopup);
        Reach("menu");
        step();
    }

    private void DismissPopup()
    {
        if (Buttons.Dismiss is not { } button)
            return;
        Reach("popup");
        finger.Tap(button);
        Pause(PanelSettles);
    }

    private int BuyUpgrades()
    {
        int bought = 0;
        for (; bought < MostPurchases && Buttons.CheapestUpgrade is { } button; bought++)
        {
            finger.Tap(button);
            Pause(BetweenTaps);
        }
        return bought;
    }

    private void Run(LevelTally tally)
    {
        var player = PlayerStateMachine.Instance;
        var driver = new Driver(finger, player, style);
        Await(() => GameManager.Instance.isFinished, "the level to end", RunPatience, meanwhile: () =>
        {
            driver.Steer();
            tally.Watch();
            if (PhaseInView(driver, player.Transform.Position.Z) is { } phase)
                Reach(phase);
        });
        finger.Lift();
    }

    private static string? PhaseInView(Driver driver, float z)
    {
        if (driver.IsMowing)
            return Stage.FindAll<GrassArea>().Exists(area => area.isStartedGrassing && z > area.Transform.Position.Z)
                ? "mowing"
                : null;
        if (!driver.Focus.IsAlive() || driver.Focus.Transform.Position.Z > z + GoodView)
            return null;
        return driver.Focus switch
        {
            Gate => "gates",
            FragileHolder => "shelves",
            IObstacle => "obstacle",
            Colon => "wall",
            _ => null,
        };
    }

    private void Reach(string phase)
    {
        if (phasesSeen.Add(phase))
            PhaseReached?.Invoke(phase);
    }

    private void Pause(float seconds)
    {
        for (double waited = 0; waited < seconds; waited += GameTime.FrameLength)
            step();
    }

    private void Await(Func<bool> condition, string what, float patience = MenuPatience, Action? meanwhile = null)
    {
        long lastFrame = GameTime.FrameCount + (long)(patience / GameTime.FrameLength);
        while (!condition())
        {
            if (GameTime.FrameCount > lastFrame)
                throw new StuckException($"Gave up after waiting {patience} s for {what}.");
            meanwhile?.Invoke();
            step();
        }
    }
}
