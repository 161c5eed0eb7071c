namespace Ferrolin.FakeLeaderboard.Src.Tween;

/// <summary>The curve that <see cref="TwAnimation"/> follows.</summary>
public static class Easing
{
    /// <summary>A straight line, despite its name.</summary>
    public static float LinearEaseInOut(float elapsedTime, float min, float max, float duration) =>
        elapsedTime * max / duration + min;
}
