using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.Timing;

/// <summary>Starts timed routines and resumes them from the frame loop.</summary>
public static class Routines
{
    private static readonly LiveList<Routine> running = new();

    public static int Count => running.Count;

    /// <summary>Runs the steps at once up to their first wait. On an inactive object nothing runs.</summary>
    public static Routine StartRoutine(this Component host, IEnumerator<Wait> steps) => Start(host, steps);

    public static void StopAllRoutines(this Component host)
    {
        foreach (var routine in running)
        {
            if (routine.Host == host)
                routine.Stop();
        }
    }

    /// <summary>Calls the action after a delay and then at every interval, for as long as the host stays active.</summary>
    public static Routine Repeat(this Component host, Action action, float delay, float interval)
    {
        return Start(host, Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(delay);
            while (true)
            {
                action();
                yield return Wait.Seconds(interval);
            }
        }
    }

    /// <summary>Destroys the object after that much game time, whether or not it stays active until then.</summary>
    public static void DestroyAfter(this SceneObject target, float seconds)
    {
        Start(null, Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            target.Destroy();
        }
    }

    internal static void Reset() => running.Clear();

    internal static Routine Start(Component? host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (routine.IsRunning)
        {
            running.Add(routine);
            routine.Step();
        }
        return routine;
    }

    internal static void Resume(ResumePoint point)
    {
        foreach (var routine in running)
        {
            if (!routine.IsRunning)
                running.Remove(routine);
            else if (routine.IsDue(point))
                routine.Step();
        }
    }
}
