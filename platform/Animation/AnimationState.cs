namespace TurfToss.Platform.Animation;

/// <summary>A clip's place in an <see cref="AnimationGraph"/>.</summary>
[Record]
public sealed class AnimationState
{
    /// <summary>Also the name of the trigger that enters it.</summary>
    [Authored]
    public string Name { get; set; } = "";

    [Authored]
    public AnimationClip Clip { get; set; } = null!;

    /// <summary>The float parameter that multiplies the clip's speed, once it has been set.</summary>
    [Authored]
    public string SpeedParameter { get; set; } = "";

    /// <summary>The state that follows a clip that does not loop. Without one the last pose is held.</summary>
    [Authored]
    public string Next { get; set; } = "";
}
