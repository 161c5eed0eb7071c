/*
 * Collects the tracks of its states into one part per animated object when created, then advances
 * once per animation update while enabled. An advance picks the next state, moves the clock, poses
 * the parts and raises the events passed. SetTrigger only notes a state for the next advance,
 * while Restart changes the clock at once and starts a fade from the current pose.
 */
using TurfToss.Platform.Scenes;
using TurfToss.Platform.Timing;

namespace TurfToss.Platform.Animation;

/// <summary>Moves its object and descendants by a graph of states, or simply by one clip.</summary>
public sealed class AnimationController : Component
{
    private readonly Dictionary<int, float> floats = [];
    private readonly List<AnimatedPart> parts = [];
    private AnimationState? state;
    private AnimationState? triggered;
    private double time;
    private float fadeLeft;

    [Authored]
    public AnimationGraph? Graph { get; set; }

    /// <summary>What plays when there is no graph.</summary>
    [Authored]
    public AnimationClip? Clip { get; set; }

    /// <summary>How many times the current clip's length has passed; it counts on past 1.</summary>
    public float NormalizedTime => (float)time;

    public bool IsLooping => state?.Clip.Loops == true;

    /// <summary>A parameter's key. It holds for this launch only.</summary>
    public static int Hash(string name) => name.GetHashCode(StringComparison.Ordinal);

    public void SetFloat(int parameter, float value) => floats[parameter] = value;

    public float GetFloat(int parameter) => floats.GetValueOrDefault(parameter);

    /// <summary>Enters the state of that name at the next animation update. A state that is playing just plays on.</summary>
    public void SetTrigger(string name)
    {
        if (Graph?.Find(name) is { } found)
            triggered = found;
        else
            Log.Error($"{Name} has no animation '{name}'.", this);
    }

    /// <summary>Plays the current state from another moment.</summary>
    public void Restart(float normalizedTime)
    {
        time = normalizedTime;
        fadeLeft = Graph?.CrossFade ?? 0f;
        foreach (var part in parts)
            part.BeginFade();
    }

    protected internal override void OnCreated()
    {
        var states = Graph?.States ?? (Clip is null ? [] : [new AnimationState { Clip = Clip }]);
        foreach (var each in states)
        {
            foreach (var track in each.Clip.Tracks)
                PartAt(track.Path).Add(each.Clip, track);
        }
        state = states.FirstOrDefault();
    }

    protected internal override void OnEnabled() => Animations.Add(this);

    protected internal override void OnDisabled() => Animations.Remove(this);

    internal void Advance(float seconds)
    {
        if (state is null)
            return;
        bool hasEnded = !IsLooping && time + GameTime.Tolerance >= 1;
        // A trigger takes precedence over the state's own successor. Without either, a finished
        // clip keeps its last pose.
        var next = triggered ?? (hasEnded ? Graph?.Find(state.Next) : null);
        triggered = null;
        // A trigger for the playing state is dropped, unless its clip has ended; then it starts
        // again from 0.
        if (next is not null && (next != state || hasEnded))
        {
            state = next;
            Restart(0f);
        }

        var clip = state.Clip;
        double before = time;
        // For a clip of 0.5 seconds at speed 2, a frame of 0.1 seconds adds 0.4.
        time += seconds * floats.GetValueOrDefault(Hash(state.SpeedParameter), 1f) / clip.Length;
        fadeLeft -= seconds;
        // With a CrossFade of 0.12 and 0.09 seconds left, the new pose has a weight of 0.25.
        float fade = fadeLeft > 0f ? 1f - fadeLeft / Graph!.CrossFade : 1f;
        foreach (var part in parts)
            part.Show(clip, (float)(clip.Loops ? time - Math.Floor(time) : time), fade);
        // Comes after the poses, so listeners find the objects already moved; a trigger set by one
        // waits for the next advance.
        RaiseEvents(clip, before, time);
    }

    private void RaiseEvents(AnimationClip clip, double from, double to)
    {
        foreach (var clipEvent in clip.Events)
        {
            // In a loop, the event's first moment at or after the start: for an event at 0.25 and
            // an update from 2.2 to 2.3, that is 2.25. An event exactly at the end is left to the
            // next update, which starts there, so it is not raised twice.
            double due = clipEvent.Time + (clip.Loops ? Math.Ceiling(from - clipEvent.Time) : 0);
            if (due < from || due >= to)
                continue;
            for (int i = 0; i < SceneObject.Components.Count; i++)
                (SceneObject.Components[i] as IAnimationEventListener)?.OnAnimationEvent(clipEvent.Text);
        }
    }

    private AnimatedPart PartAt(string path)
    {
        var transform = (path == "" ? Transform : Transform.Find(path))
            ?? throw new InvalidOperationException($"{Name} has no '{path}' to animate.");
        // Clips that move the same object share one part, and so one rest placement.
        var part = parts.Find(known => known.Transform == transform);
        if (part is null)
            parts.Add(part = new AnimatedPart(transform));
        return part;
    }
}
