/*
 * Keeps the enabled controllers, which add and remove themselves, and advances each by the frame's
 * time while the stage is playing.
 */
using TurfToss.Platform.Scenes;
using TurfToss.Platform.Timing;

namespace TurfToss.Platform.Animation;

/// <summary>Advances every running controller. In edit mode things stay where they were authored.</summary>
internal static class Animations
{
    private static readonly LiveList<AnimationController> running = new();

    public static void Reset() => running.Clear();

    public static void Add(AnimationController controller) => running.Add(controller);

    public static void Remove(AnimationController controller) => running.Remove(controller);

    public static void Update()
    {
        if (!Stage.IsPlaying)
            return;
        foreach (var controller in running)
        {
            // Caught per controller, so that one failing animation is logged and the others still
            // advance.
            try
            {
                controller.Advance(GameTime.FrameDelta);
            }
            catch (Exception failure)
            {
                Log.Error(failure, controller);
            }
        }
    }
}
