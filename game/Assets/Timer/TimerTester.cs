/// <summary>Starts one timer with its scene.</summary>
public class TimerTester : Component
{
    public Timer intersTimer = null!;

    protected override void OnStarted() => intersTimer.Start();
}
