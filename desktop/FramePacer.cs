namespace TurfToss.Desktop;

/// <summary>Turns real time into fixed game frames: a slow display catches up, and a fast one gains nothing.</summary>
public sealed class FramePacer
{
    /// <summary>Beyond this the game slows down, rather than leap ahead after a stall.</summary>
    public const int MostFramesPerPicture = 5;

    // A 60 Hz display's pictures come a hair early or late; without slack they would hold now no frame, now two.
    private const double Slack = 0.25;

    private double framesOwed = 1;

    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(1 - framesOwed, 0) * GameTime.FrameLength);

    /// <summary>How many frames to run now that this much more time has passed.</summary>
    public int TakeFrames(TimeSpan passed)
    {
        framesOwed = Math.Min(framesOwed + passed.TotalSeconds / GameTime.FrameLength, MostFramesPerPicture);
        int frames = (int)(framesOwed + Slack);
        framesOwed -= frames;
        return frames;
    }
}
