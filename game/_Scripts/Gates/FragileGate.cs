using BraskGames.Extensions;

namespace BRASK._Scripts;

/// <summary>A gate shielded by a stack of goods. While they stand it throws the player back and wastes its row.</summary>
public class FragileGate : HealthGate
{
    private const float PushDistance = 5f;
    private const float KnockSpread = 3f;
    private const float DebrisLifetime = 5f;
    private static readonly Vector3 Knock = new(0f, 2f, -1f);

    /// <summary>Knocked off from the front of the list.</summary>
    public List<Fragile> fragileObjects = [];

    public bool isHealthCountBasedOnFragileObjects = true;

    protected override void OnStarted()
    {
        base.OnStarted();
        if (isHealthCountBasedOnFragileObjects)
            Health = fragileObjects.Count;
        maxHealth = Health;
    }

    public override void Collect(Collider collider)
    {
        if (isGateDestroy)
        {
            base.Collect(collider);
            return;
        }

        collider.PushBack(PushDistance);
        gateCollectionType = GateDataScriptableObject.GateCollectionType.None;
        OnGateCollected.Invoke(this);
    }

    public override void OnHealthDecrease(int change)
    {
        base.OnHealthDecrease(change);
        Break();
    }

    /// <summary>Knocks the first good off, and shatters it.</summary>
    public void Break()
    {
        if (isGateDestroy)
            return;
        if (fragileObjects.Count > 0)
        {
            KnockOff(fragileObjects[0]);
            fragileObjects.RemoveAt(0);
        }
        if (fragileObjects.Count == 0)
            SetValueTextPosition();
    }

    private static void KnockOff(Fragile good)
    {
        var body = good.LetLoose();
        var impulse = Knock + GameRandom.PointInSphere() * KnockSpread;

        // Always towards the player, never through the panel.
        body.AddImpulse(impulse.WithZ(Math.Min(impulse.Z, Knock.Z)));
        body.Tumble();
        good.Transform.BoingEffect();
        good.BreakRigidbodies();
        good.SceneObject.DestroyAfter(DebrisLifetime);
    }
}
