using BraskGames.Extensions;

namespace BRASK._Scripts;

/// <summary>
/// A conveyor. It steers each good that lands on it to its centre line, carries it to the end and reports it.
/// </summary>
public class Band : Component, ICollisionListener
{
    private const float Braking = 0.3f;
    private const float StopBeforeEnd = 0.5f;
    private const float DropTime = 0.5f;
    private const float SplashDelay = 0.2f;

    /// <summary>Its x is the centre line.</summary>
    public Transform bandTransform = null!;

    public Transform endPoint = null!;
    public float speed = 5f;
    public float velocityTolerance = 1f;
    public float positionTolerance = 0.5f;

    /// <summary>Only marks where the pooled splash plays.</summary>
    public ParticleSystem splashParticle = null!;

    private readonly List<Fragile> collisionsToMove = [];

    // A good touches the band again as it bounces and as it is let go, and must still be delivered only once.
    private readonly HashSet<Fragile> takenUp = [];

    public event Action<Fragile>? OnFragileCollected;

    protected override void OnPhysicsStep()
    {
        for (int i = 0; i < collisionsToMove.Count; i++)
        {
            var good = collisionsToMove[i];
            if (!good.IsAlive() || !good.GetRigidbody().IsAlive() || !Steer(good.GetRigidbody()))
                continue;
            Carry(good);
            collisionsToMove.RemoveAt(i--);
        }
    }

    public void OnCollisionEntered(Collider other)
    {
        bool isOnGoodsLayer = other.SceneObject.Layer == Layers.IndexOf(Fragile.LayerName);
        if (isOnGoodsLayer && other.Get<Fragile>() is { } good && takenUp.Add(good))
            collisionsToMove.Add(good);
    }

    /// <summary>Does nothing: the physics step moves the goods.</summary>
    public void GoToEndPosition(Collider collision) { }

    /// <summary>True once the body is slow enough to be carried.</summary>
    private bool Steer(RigidBody body)
    {
        float toCenter = bandTransform.Position.X - body.Transform.Position.X;
        body.Velocity = Math.Abs(toCenter) > positionTolerance
            ? (Directions.Right * toCenter).Normalized() * speed
            : body.Velocity * Braking;
        return body.Velocity.Length() <= velocityTolerance;
    }

    private void Carry(Fragile good)
    {
        good.GetRigidbody().IsKinematic = true;
        good.Transform.TweenPosition(good.Transform.Position.WithZ(endPoint.Position.Z - StopBeforeEnd), speed)
            .AtSpeed()
            .WithEase(Ease.Linear)
            .WhenDone(() =>
            {
                good.GetRigidbody().IsKinematic = false;
                this.CallWithDelay(() => Deliver(good), DropTime);
            });
    }

    private void Deliver(Fragile good)
    {
        takenUp.Remove(good);
        if (!good.IsAlive())
            return;
        this.CallWithDelay(Splash, SplashDelay);
        OnFragileCollected?.Invoke(good);
        good.SceneObject.Destroy();
    }

    private void Splash() => ObjectPool.Instance.potSplashParticlePool.Get().PlayAt(splashParticle.Transform.Position);
}
