namespace TurfToss.Platform.Tweening;

/// <summary>How a tween's progress speeds up and slows down.</summary>
public enum Ease { Linear, OutQuad, InOutCubic, InOutBounce }

/// <summary>The curves behind <see cref="Ease"/>. Each runs from 0 at 0 to 1 at 1.</summary>
public static class Easing
{
    public static float Evaluate(this Ease ease, float t) => t >= 1f ? 1f : ease switch
    {
        Ease.OutQuad => t * (2f - t),
        Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - 4f * (1f - t) * (1f - t) * (1f - t),
        Ease.InOutBounce => t < 0.5f ? 0.5f - Bounce(1f - 2f * t) / 2f : 0.5f + Bounce(2f * t - 1f) / 2f,
        _ => t,
    };

    // A fall lasting one unit, then three hops, each half as long and so a quarter as high as the one before.
    private static float Bounce(float t)
    {
        const float TotalTime = 1f + 1f + 0.5f + 0.25f;
        float time = t * TotalTime;
        float apex = 0f;
        float halfHop = 1f;
        while (time > apex + halfHop && halfHop > 0.125f)
            (apex, halfHop) = (apex + halfHop * 1.5f, halfHop / 2f);
        return 1f - halfHop * halfHop + (time - apex) * (time - apex);
    }
}
