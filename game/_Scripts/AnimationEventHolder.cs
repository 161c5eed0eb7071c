namespace BRASK._Scripts;

/// <summary>Routes the events of animation clips to wired events, by their text.</summary>
public class AnimationEventHolder : Component, IAnimationEventListener
{
    public AnimationEventData[] animationEventData = [];

    /// <summary>Raised after every event, whether or not an entry matched it.</summary>
    public WiredEvent<string> OnEventInvoked = new();

    public void Execute(string parameter)
    {
        foreach (var entry in animationEventData)
        {
            if (entry.Parameter == parameter)
                entry.AnimationEvent.Invoke(parameter);
        }
        OnEventInvoked.Invoke(parameter);
    }

    void IAnimationEventListener.OnAnimationEvent(string text) => Execute(text);

    [Record]
    public class AnimationEventData
    {
        public string Parameter = "";
        public WiredEvent<string> AnimationEvent = new();
    }
}
