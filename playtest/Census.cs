namespace TurfToss.Playtest;

/// <summary>What the game holds at a level's menu. Whenever one scene comes round again, it should be no more.</summary>
/// <param name="Objects">Without those in the pools.</param>
/// <param name="Pooled">Pools keep whatever their busiest moment needed.</param>
/// <param name="HeapMb">Managed memory after a full collection.</param>
public sealed record Census(
    string Scene, int Objects, int Pooled, int Bodies, int Colliders, int Tweens, int Routines, int Listeners,
    int GpuResources, float HeapMb)
{
    private const float Megabyte = 1 << 20;

    public static Census Take(int gpuResources = 0)
    {
        int pooled = ObjectPool.Instance.SceneObject.SelfAndDescendants().Count();
        return new Census(
            Stage.LoadedScenes[^1].Name,
            Objects: Stage.AllObjects.Count() - pooled,
            pooled,
            Bodies: Stage.FindAll<RigidBody>().Count,
            Colliders: Stage.FindAll<Collider>().Count,
            Platform.Tweening.Tweens.Count,
            Platform.Timing.Routines.Count,
            ListenerCount.Take(),
            gpuResources,
            HeapMb: MathF.Round(GC.GetTotalMemory(forceFullCollection: true) / Megabyte, 1));
    }
}
