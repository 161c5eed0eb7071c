/// <summary>Copies a target's angles on the chosen axes, keeping the difference that the two started with.</summary>
public sealed class BasicRotateToTarget : Component
{
    public Transform target = null!;
    public bool autoTarget;
    public bool x;
    public bool y;
    public bool z;
    private Vector3 offset;

    protected override void OnStarted() => offset = Transform.EulerAngles - target.EulerAngles;

    protected override void OnFrame() => Transform.EulerAngles =
        target.EulerAngles * new Vector3(BoolConverter(x), BoolConverter(y), BoolConverter(z)) + offset;

    public int BoolConverter(bool boolen) => boolen ? 1 : 0;
}
