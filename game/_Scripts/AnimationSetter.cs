namespace BRASK._Scripts;

/// <summary>Lets a wired event fire one trigger on several animation controllers.</summary>
public class AnimationSetter : Component
{
    public AnimationController[] animators = [];

    /// <summary>Each is the name of a trigger.</summary>
    public enum Animation { Idle, Shooting }

    public void SetAnimation(Animation animation)
    {
        string trigger = animation.ToString();
        foreach (var animator in animators)
        {
            Log.Info(trigger);
            animator.SetTrigger(trigger);
        }
    }
}
