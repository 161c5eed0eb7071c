/*
 * Starts the whole game in developer mode for each test and works its panels with taps, typing and
 * key presses, then reads the results from the game's own managers, labels and stored preferences.
 * OpenPage brings up a tab of the sheet and must come before a tap on that tab's controls; Slide
 * then sets one of the camera sliders. Tests about launching and quitting restart the game with
 * Relaunch.
 */
using BRASK._Scripts;
using BRASK._Scripts.StateMachine;
using BRASK._Scripts.StateMachine.States;

namespace TurfToss.Tests.Game.Tools;

/// <summary>The developer panels over the real game, worked through the pointer and the keyboard.</summary>
public sealed class DeveloperPanelTests : IDisposable
{
    private readonly TestGame game;
    /// <summary>
    /// Read by the options lambda when it runs, not when it is made, so a test can change it and
    /// relaunch.
    /// </summary>
    private bool isDeveloperMode = true;

    public DeveloperPanelTests()
    {
        game = new TestGame(options => options with { IsDeveloperMode = isDeveloperMode });
        game.OpenGame();
    }

    private static VirtualCamera View => CameraManager.Instance.defaultCamera;

    public void Dispose() => game.Dispose();

    [Fact]
    public void APlainLaunchHasNoneOfIt()
    {
        isDeveloperMode = false;
        game.Relaunch();
        game.OpenGame();

        Assert.DoesNotContain(Stage.AllObjects, found => found.Name.StartsWith("Developer", StringComparison.Ordinal));
    }

    /// <summary>
    /// An empty field counts as level 1 without complaint, while zero, negatives, fractions, words
    /// and a number too large for an int are refused and leave the game on level 1.
    /// </summary>
    [Theory]
    [InlineData("7", 7, false)]
    [InlineData("", 1, false)]
    [InlineData("0", 1, true)]
    [InlineData("-3", 1, true)]
    [InlineData("2.5", 1, true)]
    [InlineData("two", 1, true)]
    [InlineData("9999999999", 1, true)]
    public void TheLevelJumpTakesOnlyWholeNumbersFromOne(string typed, int level, bool isRefused)
    {
        // Taken before the jump: going to level 7 replaces this player, so it must be dead
        // afterwards, and where the level stays 1 it must live on.
        var player = PlayerStateMachine.Instance;
        OpenPage("Tools");
        game.Tap("Tools/Level/Input");
        game.Engine.Input.Type(typed);
        game.Step();
        game.Tap("Tools/Level/Go");
        game.Advance(1);

        Assert.Equal($"Level {level}", CanvasManager.Instance.levelText.Text);
        // The stored level counts from zero, so level 7 is kept as 6.
        Assert.Equal(level - 1, Preferences.GetInt("Level"));
        Assert.Equal(level == 1, player.IsAlive());
        Assert.Equal(isRefused, game.LogLines.Any(line => line.Contains("is not a level")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALevelJumpInMidRunOrWhileMowingPlaysOn(bool isMowing)
    {
        game.Tap("TapToPlay");
        game.AdvanceUntil(() => PlayerStateMachine.Instance._currentState is ShootingState);
        if (isMowing)
            game.AdvanceUntil(() => PlayerStateMachine.Instance._currentState is CutState, limitSeconds: 30);
        game.Advance(0.5);

        OpenPage("Tools");
        game.Tap("Tools/Level/Input");
        game.Engine.Input.Type("3");
        game.Step();
        game.Tap("Tools/Level/Go");
        game.Tap("Sheet/Close");
        game.Advance(1);
        Assert.Equal("Level 3", CanvasManager.Instance.levelText.Text);

        // Whatever the jump interrupted, the new level plays from its start.
        game.Tap("TapToPlay");
        game.Advance(3);
        var player = PlayerStateMachine.Instance;
        Assert.IsType<ShootingState>(player._currentState);
        // Three seconds of play must put the player well under way, but no further than a run from
        // the start would reach.
        Assert.InRange(player.Transform.Position.Z, 5f, 40f);
        Assert.Equal(1f, GameTime.Scale);
    }

    [Fact]
    public void KeysTypedIntoAFieldAreNotHotkeys()
    {
        OpenPage("Tools");
        game.Tap("Tools/Level/Input");
        // L adds money when it acts as a hotkey, so a balance of zero shows that the field took
        // the key. Escape leaves the field.
        game.Press(Key.L);
        Assert.Equal(0f, MoneyControlManager.Instance.currentMoney);

        game.Press(Key.Escape);
        game.Press(Key.L);
        Assert.True(MoneyControlManager.Instance.currentMoney > 0f);
    }

    [Fact]
    public void SlidersTuneTheDefaultViewAndTheSpeed()
    {
        var authored = View.FollowOffset;
        OpenPage("Camera");
        Assert.Equal(0.02f, GameTime.PhysicsStep);

        // The offset sliders span 10 units around the authored value: a share of 0.75 gives (0.75
        // - 0.5) * 10 = 2.5. Speed runs from 0.1 to 3, so its middle is 1.55.
        Slide("X", share: 0.75f);
        Slide("Y", share: 0.25f);
        Slide("Z", share: 0.9f);
        Slide("Fov", share: 0.25f);
        Slide("Speed", share: 0.5f);

        Assert.True(Vector3.Distance(authored + new Vector3(2.5f, -2.5f, 4f), View.FollowOffset) < 0.01f);
        Assert.Equal(45f, View.FieldOfView, 0.01f);
        Assert.Equal(1.55f, GameTime.Scale, 0.01f);
        Assert.Equal(0.01f, GameTime.PhysicsStep);
        Assert.Equal($"Camera X : <color=orange>{2.5:0.0}</color>", game.Get<Label>("Camera/X/Header").Text);
        Assert.Equal("0.1", game.Get<Label>("Camera/Speed/Min").Text);
    }

    [Fact]
    public void TheStopwatchWaitsForTheRunAndThenReadsItsKey()
    {
        var time = game.Get<Label>("Stopwatch/Time");
        GameTime.Scale = 2f;
        game.Press(Key.K);
        Assert.Equal(("Waiting", 2f), (time.Text, GameTime.Scale));

        game.Tap("TapToPlay");
        // At double speed 1.2 seconds become 2.4 of game time, shown as 2 because fractions are
        // dropped.
        game.Advance(1.2);
        game.Press(Key.K);
        Assert.Equal(("0 min 2 sec", 1f), (time.Text, GameTime.Scale));
        Assert.Equal("2 min 5 sec", Chronometer.Formater(125.7f));
    }

    [Fact]
    public void EachPressAddsALineThatLivesTwoSeconds()
    {
        game.Tap(Vector2.One);
        game.Advance(1);
        game.Tap(Vector2.One);
        Assert.Equal(["Press 1", "Press 2"], Lines());

        // The first line is now 2.1 seconds old and the second 1.1.
        game.Advance(1.1);
        Assert.Equal(["Press 2"], Lines());

        static IEnumerable<string> Lines() =>
            Stage.FindAll<LogElement>().OrderBy(line => line.Transform.SiblingIndex).Select(line => line.GetTmp().Text);
    }

    /// <summary>
    /// Typing adds to the 0.5 already shown: 25 makes 0.525, while 0.5x is no number and the old
    /// value comes back.
    /// </summary>
    [Theory]
    [InlineData("25", 0.525f, "0.525")]
    [InlineData("x", 0.5f, "0.5")]
    public void ANumberOptionTakesOnlyNumbers(string typed, float stored, string shown)
    {
        OpenPage("Console");
        game.Tap("MyProperty/Input");
        game.Engine.Input.Type(typed);
        game.Press(Key.Enter);
        game.Step(3);

        Assert.Equal(stored, ((GameOptions)Stage.Find<DebugConsole>()!.Options).MyProperty);
        Assert.Equal(shown, game.Get<InputField>("MyProperty/Input").Text);
    }

    [Fact]
    public void ClearedProgressStaysClearedAfterQuitting()
    {
        // Money and a level are gained first, so there is progress that quitting could write back.
        MoneyControlManager.Instance.ChangeMoney(500f);
        LevelManager.Instance.SetLevelWithInput(2);
        game.Advance(1);
        OpenPage("Console");
        game.Tap("SetWidth/Button");
        game.Relaunch();

        Assert.Contains("Clearing PlayerPrefs", game.LogLines);
        Assert.All(["Money", "Level", "IndexKey", "OfflineEarning"], key => Assert.False(Preferences.HasKey(key)));
    }

    [Fact]
    public void CaptureAidsClearThePictureAndFinishTheQuest()
    {
        var quest = ContentLibrary.Load<Quest>("data/quests/player-level");
        quest.SetStatus(Quest.QuestStatus.InProgress);
        OpenPage("Tools");
        game.Tap("Tools/Interface/Toggle");
        game.Tap("Tools/Hand/Toggle");
        game.Tap("Tools/Quest/Finish");
        Assert.Equal((0f, false, false), Shown());
        Assert.True(quest.isCompleted);

        game.Tap("Tools/Interface/Toggle");
        game.Tap("Tools/Hand/Toggle");
        Assert.Equal((1f, true, true), Shown());

        (float, bool, bool) Shown() => (
            CanvasManager.Instance.Get<CanvasGroup>()!.Alpha,
            Stage.Find<HidesWithInterface>()!.Get<ScreenCanvas>()!.Enabled,
            game.Object("Menu/Tutorial").IsActive);
    }

    private void OpenPage(string name)
    {
        game.Tap("DeveloperPanels/Open");
        game.Advance(0.3);
        game.Tap($"Sheet/Tabs/{name}");
        game.Step();
    }

    /// <summary>
    /// Taps the track at a share of its width, counted from the left end: on a track 200 wide, 0.75
    /// lands 50 right of the centre. WorldScale turns the track's own size into its size on screen.
    /// </summary>
    private void Slide(string row, float share)
    {
        var track = game.Get<UiRect>($"Camera/{row}/Slider");
        float width = track.Size.X * track.Transform.WorldScale.X;
        game.Tap(track.Transform.Position.AsVector2() + new Vector2((share - 0.5f) * width, 0f));
    }
}
