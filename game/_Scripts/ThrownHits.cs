namespace BRASK._Scripts;

/// <summary>What every target on the track does first when a thrown object flies into it.</summary>
public static class ThrownHits
{
    /// <summary>Uses up the thrown object in a puff. False, and nothing happens, for any other collider.</summary>
    public static bool TryAbsorb(Collider other)
    {
        if (other.Get<Throwable.Throwable>() is not { } thrown)
            return false;
        thrown.DestroyMe(0f);
        ObjectPool.Instance.hitParticlePool.Get().PlayAt(thrown.Transform.Position);
        return true;
    }
}
