/*
 * Opens the sample scene, optionally with a remote configuration file, and drives its timer,
 * quest, advert button and markers through game time and taps. Timer tests compare the rounded
 * seconds at which periods end during eight seconds of play. Open has to come first in each test,
 * because it loads the scene and, when given a file, relaunches the game.
 */
namespace TurfToss.Tests.Game.Meta;

/// <summary>The timer, the markers and the advert placeholder, in the sample scene that shows them.</summary>
public sealed class OrchardSampleTests : IDisposable
{
    private readonly TestGame game = new();

    /// <summary>
    /// The scene runs on this same asset, so settings changed here after Open affect the running
    /// timer.
    /// </summary>
    private static Timer Timer => ContentLibrary.Load<Timer>("data/samples/period-timer");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Periods of 1, 2 and 3 seconds end at 1, 3 and 6. Repeating starts again with 1 and ends at
    /// 7, while continuing repeats the last 3 and would end at 9, after the eight seconds are over.
    /// A total of 2 stops after two periods, and 0 sets no limit.
    /// </summary>
    [Theory]
    [InlineData(Timer.Settings.RepeatPeriods, 0, "1 3 6 7")]
    [InlineData(Timer.Settings.ContinueFromLastPeriod, 0, "1 3 6")]
    [InlineData(Timer.Settings.Stop, 0, "1 3 6")]
    [InlineData(Timer.Settings.RepeatPeriods, 2, "1 3")]
    public void TheFinishSettingAndTheTotalDecideWhatFollows(Timer.Settings setting, int total, string endings)
    {
        Open("""{"samplePeriods": [1, 2, 3]}""");
        Timer.OnPeriodFinishAction = setting;
        Timer.Loop(total);

        Assert.Equal(endings, PeriodEndings());
        Assert.Equal(setting != Timer.Settings.Stop && total == 0, Timer.IsRunning);
    }

    /// <summary>
    /// A list written as a string is accepted too, giving endings at 3 and 6. An empty, mixed or
    /// cut-off list is logged and leaves the asset's own periods, whose first ending is at 4.
    /// </summary>
    [Theory]
    [InlineData(null, "4", false)]
    [InlineData("""{"samplePeriods": "[3]"}""", "3 6", false)]
    [InlineData("""{"samplePeriods": []}""", "4", true)]
    [InlineData("""{"samplePeriods": [1, "two"]}""", "4", true)]
    [InlineData("""{"samplePeriods": [1""", "4", true)]
    public void OnlyAListOfNumbersReplacesThePeriods(string? remoteFile, string endings, bool complains)
    {
        Open(remoteFile);

        Assert.Equal(endings, PeriodEndings());
        Assert.Equal(complains, game.LogLines.Any(line => line.Contains("is ignored")));
    }

    [Fact]
    public void ApplesCompleteTheQuestWhichLocksTheAdvertButton()
    {
        Open();

        foreach (string button in new[] { "Advert", "Pick", "Pick", "Pick", "Advert", "Row/Claim" })
            game.Tap(button);

        // The advert shows on the first tap only; by the second, three picked apples have
        // completed the quest and locked the button.
        Assert.Single(game.LogLines, line => line.Contains("Ads Showed"));
        Assert.Equal("3", game.Get<Label>("Apples/Text").Text);
        Assert.True(game.Object("Row/Claimed").IsActive);
    }

    [Fact]
    public void AMarkerFollowsItsTargetAndClosesAtTheCheckAfterItsCondition()
    {
        Open();
        var tree = game.Object("Tree").Transform;
        // The condition is looked at every 0.5 seconds. It holds from 1.2 on, so the marker is
        // still alive at 1.4 and gone after the check at 1.5.
        var marker = MarkerSystem.CreateMarker(tree, 50f, MarkerSystem.MarkType.World, 0.5f);
        marker.AddCloseCondition(() => GameTime.Now > 1.2f);
        game.Step();
        Assert.InRange(marker.Transform.LocalScale.X, 5f, 10f);

        tree.Position += Directions.Right;
        game.Advance(1.4);
        var expected = Camera.Main!.WorldToScreen(tree.Position) + new Vector3(0f, 50f, 0f);
        Assert.InRange(Vector3.Distance(expected, marker.Transform.Position), 0f, 0.01f);
        // World markers go first among their siblings, whereas a marker for a canvas target goes
        // last.
        Assert.Equal((true, 0), (marker.IsAlive(), marker.Transform.SiblingIndex));

        game.Advance(0.2);
        Assert.False(marker.IsAlive());
    }

    [Fact]
    public void AMarkerWithoutAnIntervalNeverClosesAndSitsAboveItsTargetOnTheCanvas()
    {
        Open();
        var button = game.Object("Pick").Transform;
        // Without an interval the close condition is not polled, so even one that is already true
        // leaves the marker open.
        var marker = MarkerSystem.CreateMarker(button, 50f, MarkerSystem.MarkType.UI);
        marker.AddCloseCondition(() => true);

        button.Position += Directions.Right * 40f;
        game.Advance(2);

        Assert.True(marker.IsAlive());
        Near.Equal(button.Position + new Vector3(0f, 50f, 0f), marker.Transform.Position);
        Assert.Equal(marker.Transform.Parent!.Children.Count - 1, marker.Transform.SiblingIndex);
    }

    private void Open(string? remoteFile = null)
    {
        // The file is written between quitting and starting again, so that the new launch finds
        // it.
        if (remoteFile is not null)
            game.Relaunch(() => File.WriteAllText(Path.Combine(game.DataFolder, "remote-config.json"), remoteFile));
        game.Engine.Open("orchard-quest");
    }

    /// <summary>
    /// Listens from now on and plays eight seconds. Periods end on a frame slightly off the whole
    /// second, hence the rounding.
    /// </summary>
    private string PeriodEndings()
    {
        var seconds = new List<float>();
        Timer.onPeriodCompleted.AddListener(() => seconds.Add(MathF.Round(GameTime.Now)));
        game.Advance(8);
        return string.Join(' ', seconds);
    }
}
