/// <summary>A stopwatch of the run, on its object's label. While it counts, K restores the normal game speed.</summary>
public sealed class Chronometer : Component
{
    private const int SecondsPerMinute = 60;

    private Label selfText = null!;
    public bool waitForGameStart;

    /// <summary>The game time that it counts from.</summary>
    private float elapsedTime;
    private int? shownSecond;

    protected override void OnStarted() => selfText = Get<Label>()!;

    protected override void OnFrame()
    {
        if (waitForGameStart && !GameManager.Instance.isStarted)
        {
            (selfText.Text, elapsedTime, shownSecond) = ("Waiting", GameTime.Now, null);
            return;
        }

        int second = (int)(GameTime.Now - elapsedTime);
        if (second != shownSecond)
            (selfText.Text, shownSecond) = (Formater(second), second);
        if (Keyboard.WentDown(Key.K))
            GameTime.Scale = 1f;
    }

    public static string Formater(float number) =>
        $"{(int)(number / SecondsPerMinute)} min {(int)(number % SecondsPerMinute)} sec";
}
