namespace TurfToss.Platform.Jobs;

/// <summary>Work for one index at a time, which must not throw and must write only that index's result.</summary>
public interface IParallelJob
{
    void Execute(int index);
}
