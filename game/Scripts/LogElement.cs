/// <summary>One line of the <see cref="LogSystem"/>, which fades and removes itself.</summary>
public sealed class LogElement : Component
{
    private const float FadeSeconds = 0.2f;
    private const float FadedAlpha = 0.2f;

    [Authored] private Image backgroundImage = null!;
    [Authored] private Label tmp = null!;

    public void Initialize(LogSystem logSystem)
    {
        float delay = logSystem.logDuration - FadeSeconds;
        tmp.TweenAlpha(FadedAlpha, FadeSeconds).WithDelay(delay);
        backgroundImage.TweenAlpha(FadedAlpha, FadeSeconds).WithDelay(delay).WhenDone(SceneObject.Destroy);
    }

    /// <summary>Adds to what the label already says.</summary>
    public void SetTmp(string text) => tmp.Text += text;

    public Label GetTmp() => tmp;

    public void ClearTmp() => tmp.Text = "";

    /// <summary>Moves the line behind all the others.</summary>
    public void SetSiblingIndex() => Transform.SiblingIndex = int.MaxValue;
}
