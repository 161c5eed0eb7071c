namespace BRASK._Scripts;

/// <summary>A stretch of track on which the player moves faster or slower.</summary>
public sealed class SpeedChanger : Component
{
    public enum SpeedChangeType { SpeedUp, SpeedDown }

    public SpeedChangeType speedChangeType;

    public float GetSpeed() => GetDefaultSpeed() * (speedChangeType == SpeedChangeType.SpeedUp
        ? GeneralGameSettings.Instance.speedUpExponent
        : GeneralGameSettings.Instance.speedDownExponent);

    public float GetDefaultSpeed() => PlayerSettings.Instance.moveSpeed;
}
