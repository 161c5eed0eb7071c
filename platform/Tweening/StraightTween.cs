/*
 * Blends between two ends fixed once in Begin; Show eases the progress and hands the result to the
 * setter.
 */
namespace TurfToss.Platform.Tweening;

/// <summary>Up to four numbers moving in a straight line.</summary>
internal sealed class StraightTween(EngineObject target, Func<Vector4> get, Action<Vector4> set, Vector4 to, float duration)
    : Tween(target, duration)
{
    private Vector4 start;
    private Vector4 end;

    private protected override float Begin()
    {
        start = get();
        // Worked out before the swap: a relative 3 from 5, reversed, runs from 8 to 5.
        end = IsRelative ? start + to : to;
        if (IsReversed)
            (start, end) = (end, start);
        return Vector4.Distance(start, end);
    }

    private protected override void Show(float progress) => set(Vector4.Lerp(start, end, Ease.Evaluate(progress)));
}
