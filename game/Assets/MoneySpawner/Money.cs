/// <summary>A piece of a money pile, which pops in whenever it is shown.</summary>
public sealed class Money : Component
{
    private const float Rise = 0.5f;
    private const float RiseSeconds = 0.5f;
    private const float OpenSeconds = 1f;
    private const float WidestFirstYaw = 100f;
    private const float WidestRestingYaw = 10f;

    protected override void OnEnabled() => OpenAnimation();

    // The pool hides a piece in mid-pop. Shown again too soon, it would take its half-grown size for its own.
    protected override void OnDisabled() => Transform.CompleteTweens();

    private void OpenAnimation()
    {
        var (height, size) = (Transform.Position.Y, Transform.LocalScale);
        Transform.Position += Directions.Down * Rise;
        Transform.LocalEulerAngles = Directions.Up * WidestFirstYaw * GameRandom.Fraction();
        Transform.LocalScale = Vector3.Zero;

        Transform.TweenScale(size, OpenSeconds);
        Transform.TweenLocalRotation(Directions.Up * WidestRestingYaw * GameRandom.Fraction(), OpenSeconds);
        Transform.TweenY(height, RiseSeconds);
    }
}
