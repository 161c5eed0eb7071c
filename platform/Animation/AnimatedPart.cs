/*
 * Turns a clip's sampled track into a local placement, blended during a fade and combined with the
 * placement recorded when the part was made. Add gathers the tracks first; afterwards Show runs
 * per update, and BeginFade marks where a blend starts.
 */
using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.Animation;

/// <summary>An object that a controller moves. What none of its clips has keys for is left to other code.</summary>
internal sealed class AnimatedPart(Transform transform)
{
    private readonly Pose rest = new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
    private readonly Dictionary<AnimationClip, AnimationTrack> tracks = [];
    private Pose shown = Pose.Unchanged;
    private Pose fadingFrom = Pose.Unchanged;
    private bool moves;
    private bool turns;
    private bool scales;

    public Transform Transform => transform;

    public void Add(AnimationClip clip, AnimationTrack track)
    {
        tracks[clip] = track;
        // Gathered over all added clips, so a clip without position keys brings the object back to
        // rest instead of leaving it displaced.
        moves |= track.Position.Length > 0;
        turns |= track.Rotation.Length > 0;
        scales |= track.Scale.Length > 0;
    }

    /// <summary>
    /// In mid-fade this is the blended pose, so an interrupted fade does not jump.
    /// </summary>
    public void BeginFade() => fadingFrom = shown;

    public void Show(AnimationClip clip, float time, float fade)
    {
        shown = tracks.TryGetValue(clip, out var track) ? track.Sample(time) : Pose.Unchanged;
        if (fade < 1f)
            shown = Pose.Blend(fadingFrom, shown, fade);
        if (moves)
            transform.LocalPosition = rest.Position + shown.Position;
        if (turns)
            transform.LocalRotation = rest.Rotation * shown.Rotation;
        if (scales)
            transform.LocalScale = rest.Scale * shown.Scale;
    }
}
