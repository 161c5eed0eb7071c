namespace BRASK._Scripts;

/// <summary>Flags the blades within one cut's reach. It runs on the worker threads.</summary>
public struct RemoveGrassJob : IParallelJob
{
    public GrassData[] grassData;
    public bool[] shouldRemove;
    public Vector3 hitPoint;
    public float radius;

    public readonly void Execute(int index) =>
        shouldRemove[index] = Vector3.Distance(grassData[index].position, hitPoint) <= radius;
}
