/*
 * Checks the arithmetic between the window system and the game without opening a window: mapping
 * the pointer, turning display time into game frames, and dropping echoed clicks. The pacer and
 * the click filter carry state from call to call, so each test makes a new one and feeds it in
 * order.
 */
using System.Globalization;
using TurfToss.Desktop;
using TurfToss.Desktop.Windowing;

namespace TurfToss.Tests.Desktop;

public class WindowingTests
{
    /// <summary>
    /// Window y runs down and screen y up. A window 1540 wide shows the 540 wide picture between
    /// bars of 500, so x = 500 becomes 0 and x = 400, inside a bar, becomes -200.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 0, 1920)]
    [InlineData(1540, 960, 500, 960, 0, 0)]
    [InlineData(270, 1000, 270, 500, 1080, 960)]
    [InlineData(1540, 960, 400, 480, -200, 960)]
    public void WindowPointsMapOntoTheLogicalScreenBetweenTheBars(
        float width, float height, float x, float y, float screenX, float screenY) => Assert.Equal(
        new Vector2(screenX, screenY),
        Vector2.Round(Letterbox.ToScreen(new Vector2(x, y), Screen.Portrait, new Vector2(width, height))));

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheGameKeepsItsSpeedOnAnyDisplay(int picturesPerSecond)
    {
        var pacer = new FramePacer();
        var picture = TimeSpan.FromSeconds(1.0 / picturesPerSecond);

        // Ten seconds must give 600 frames, with one to spare for rounding, whether a picture
        // takes three frames or sometimes none.
        Assert.InRange(Enumerable.Range(0, picturesPerSecond * 10).Sum(_ => pacer.TakeFrames(picture)), 599, 601);
    }

    [Fact]
    public void AStallIsForgivenAndJitterCostsNoFrame()
    {
        var pacer = new FramePacer();

        Assert.Equal(FramePacer.MostFramesPerPicture, pacer.TakeFrames(TimeSpan.FromMinutes(1)));
        // Exactly one frame each also shows that the rest of the minute was dropped, not owed.
        Assert.All(
            [15.5, 17.8, 16.0, 17.4],
            milliseconds => Assert.Equal(1, pacer.TakeFrames(TimeSpan.FromMilliseconds(milliseconds))));
    }

    [Theory]
    [InlineData("down 0, up 0.1, down 0.3, up 0.35", "down 0, up 0.1")]
    [InlineData("down 0, up 40, down 90, up 130", "down 0, up 40, down 90, up 130")]
    [InlineData("down 0, up 300, down 300.2, up 300.3, down 500, up 600", "down 0, up 300, down 500, up 600")]
    public void OneClickIsOneClickHoweverOftenTheServerTellsIt(string told, string heard)
    {
        var filter = new ClickEchoFilter();
        var events = told.Split(", ").Select(entry => entry.Split(' '));

        // Times are told in milliseconds and passed in nanoseconds. The query is lazy and runs
        // once, in the Join below, so the filter meets each event once and in order.
        var passed = events.Where(entry => filter.Passes(
            PointerButton.Primary, entry[0] == "down", (ulong)(double.Parse(entry[1], CultureInfo.InvariantCulture) * 1e6)));

        Assert.Equal(heard, string.Join(", ", passed.Select(entry => string.Join(' ', entry))));
    }
}
