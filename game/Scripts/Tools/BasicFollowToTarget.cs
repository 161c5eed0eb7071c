/// <summary>Eases its object after a target. On an axis that is switched off, the target counts as standing at 0.</summary>
public sealed class BasicFollowToTarget : Component
{
    private const int EachPhysicsStep = 0;
    private const int LateInEachFrame = 1;

    public Transform? target;

    /// <summary>Without a target, snap to the parent's origin at the start.</summary>
    public bool autoTarget;
    public bool x = true;
    public bool y = true;
    public bool z = true;
    private Vector3 offset;

    /// <summary>Added only when moving each physics step.</summary>
    public Vector3 followOffset;

    /// <summary>The share of the remaining distance that each move covers.</summary>
    public float lerpValue = 1f;

    /// <summary>0 moves each physics step, 1 late in each frame, anything else never.</summary>
    public int updateMethod;

    protected override void OnStarted() => this.StartRoutine(TakeOffset());

    protected override void OnPhysicsStep()
    {
        if (updateMethod == EachPhysicsStep)
            Follow(offset + followOffset);
    }

    protected override void OnLateFrame()
    {
        if (updateMethod == LateInEachFrame)
            Follow(offset);
    }

    public int BoolConverter(bool boolen) => boolen ? 1 : 0;

    private IEnumerator<Wait> TakeOffset()
    {
        yield return Wait.PhysicsStep;
        if (target.IsAlive())
            offset = Transform.Position - target.Position;
        else if (autoTarget)
            Transform.LocalPosition = Vector3.Zero;
    }

    private void Follow(Vector3 distance)
    {
        if (!target.IsAlive())
            return;
        var goal = target.Position * new Vector3(BoolConverter(x), BoolConverter(y), BoolConverter(z)) + distance;
        Transform.Position = Vector3.Lerp(Transform.Position, goal, lerpValue.Clamp(0f, 1f));
    }
}
