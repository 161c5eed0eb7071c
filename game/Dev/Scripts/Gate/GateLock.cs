/// <summary>Lets a gate's padlock and chain fall away. The gate's template wires its events to this.</summary>
public class GateLock : Component
{
    private const int MostTwist = 100;
    private const int WeakestHit = 5000;
    private const int StrongestHit = 10000;

    public List<RigidBody> lockedChainParts = [];
    public RigidBody padlock = null!;

    public void Unlocked()
    {
        padlock.Transform.SetParent(null);
        GetHit();
        foreach (var part in lockedChainParts)
            part.Frozen = FrozenAxes.None;

        padlock.IsKinematic = false;
        padlock.AddTorque(new Vector3(Twist(), Twist(), Twist()));
        padlock.AddBlast(strength: 200f, padlock.Transform.Position + Directions.Down, radius: 100f, lift: 100f);

        static int Twist() => GameRandom.Between(-MostTwist, MostTwist);
    }

    /// <summary>Jolts the padlock, if it already hangs loose.</summary>
    public void GetHit() => padlock.AddForce(Directions.Back * GameRandom.Between(WeakestHit, StrongestHit));

    public void DestroyObject(SceneObject? target)
    {
        if (target.IsAlive())
            target.Destroy();
    }
}
