/*
 * Counts its own hits: each one pushes the player back with a haptic, and the last also destroys
 * the object with a burst of particles.
 */
using BRASK._Scripts;
using Managers.Vibration;

/// <summary>Bounces the player back, and breaks after a few times so that nobody stays stuck behind it.</summary>
public class PusherObstacle : Component, IObstacle
{
    private int pushCount;
    [Authored] private float pushOffset = 4f;
    [Authored] private int pushCountForDestroy = 3;
    [Authored] private Transform destroyParticleSpawnTransform = null!;

    public void OnTargetEnter(Collider target)
    {
        target.PushBack(pushOffset);
        // With 3 set, hits one and two end in this branch and the third breaks it; 1 or less
        // breaks on the first.
        if (++pushCount < pushCountForDestroy)
        {
            ObjectPool.Instance.gateCollectParticlePool.Get().Transform.Position = Transform.Position;
            VibrationManager.PlayVibrationType(HapticPreset.MediumImpact);
            return;
        }

        ObjectPool.Instance.obstacleDestroyParticlePool.Get().PlayAt(destroyParticleSpawnTransform.Position);
        VibrationManager.PlayVibrationType(HapticPreset.Failure);
        SceneObject.Destroy();
    }
}
