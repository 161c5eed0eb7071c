namespace TurfToss.Playtest;

/// <summary>Finds the buttons that a player could press right now, by what they do.</summary>
public static class Buttons
{
    public static Button? Play => Calling(nameof(CanvasManager.TapToPlayButtonClick));

    public static Button? NextLevel => Calling(nameof(LevelManager.NextLevel));

    /// <summary>Whatever gets a popup out of the way: its reward if there is one, or else its close button.</summary>
    public static Button? Dismiss => Calling(nameof(OfflineEarningDisplay.Claim))
        ?? Reachable.FirstOrDefault(button => button.Name.Contains("Close", StringComparison.Ordinal));

    public static Button? CheapestUpgrade => (
        from button in Reachable
        let upgrade = button.SceneObject.GetInParents<IncrementalButton>()?.incrementalData
        where upgrade is { IsMax: false } && upgrade.CurrentPriceInt <= MoneyControlManager.Instance.currentMoney
        orderby upgrade.CurrentPriceInt
        select button).FirstOrDefault();

    public static IEnumerable<Button> Reachable => Stage.FindAll<Button>().Where(button => button.IsReachable);

    private static Button? Calling(string method) =>
        Reachable.FirstOrDefault(button => button.OnClick.Calls.Any(call => call.Method.Name == method));
}
