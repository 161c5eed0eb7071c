using TurfToss.Platform.Content;

namespace TurfToss.Platform.Animation;

/// <summary>The states that a controller switches between. It begins in the first.</summary>
public sealed class AnimationGraph : DataAsset
{
    [Authored]
    public AnimationState[] States { get; set; } = [];

    /// <summary>The seconds in which one pose melts into the next state's.</summary>
    [Authored]
    public float CrossFade { get; set; } = 0.12f;

    internal AnimationState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }
}
