namespace TurfToss.Platform.Tweening;

public enum TurnMode
{
    /// <summary>Each angle takes the nearer way round.</summary>
    Shortest,

    /// <summary>Each angle counts all the way from its present 0 to 360, so it can make whole turns.</summary>
    FullWay,
}

/// <summary>Euler angles on their way to others.</summary>
internal sealed class TurnTween(
    EngineObject target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration, TurnMode mode)
    : Tween(target, duration)
{
    // Rounding can read an angle of 0 as a hair under 360, which would lose a whole turn or add one.
    private const float AlmostFullTurn = 359.99f;

    private Vector3 start;
    private Vector3 turn;

    private protected override float Begin()
    {
        start = get();
        for (int axis = 0; axis < 3; axis++)
        {
            if (start[axis] > AlmostFullTurn)
                start[axis] = 0f;
            turn[axis] = IsRelative ? to[axis]
                : mode == TurnMode.FullWay ? to[axis] - start[axis]
                : Rotations.ShortestTurn(start[axis], to[axis]);
        }
        if (IsReversed)
            (start, turn) = (start + turn, -turn);
        return turn.Length();
    }

    private protected override void Show(float progress) => set(start + turn * Ease.Evaluate(progress));
}
