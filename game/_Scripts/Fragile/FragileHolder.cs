using BraskGames.Extensions;
using Managers.Vibration;

namespace BRASK._Scripts;

/// <summary>A shelf of goods. Each hit flings one towards the band; running into the shelf knocks all of it away.</summary>
public class FragileHolder : Component, ITriggerListener
{
    private const float FlingTime = 1.5f;
    private const float PushSpread = 3f;

    // Places in the world, except that z counts from whatever is thrown.
    private static readonly Vector3 FlingAim = new(-15f, 5f, 7f);
    private static readonly Vector3 PushAim = new(16f, 12f, 10f);

    private static readonly Vector3 PushTwist = new(0f, 2.5f, 3f);

    private RigidBody _rigidbody = null!;
    public bool isAlive = true;

    /// <summary>Flung from the front of the list.</summary>
    public List<Fragile> fragileObjects = [];

    protected override void OnCreated()
    {
        isAlive = true;
        _rigidbody = Get<RigidBody>()!;
    }

    public void OnTriggerEntered(Collider other)
    {
        if (ThrownHits.TryAbsorb(other))
            Break();
    }

    /// <summary>Flings the front good. The shelf goes with its last one.</summary>
    public void Break()
    {
        if (!isAlive || fragileObjects.Count == 0)
            return;

        var body = fragileObjects[0].LetLoose();
        body.AddImpulse(body.Mass * (WayTo(FlingAim, body) / FlingTime - body.Velocity));
        body.Tumble();
        fragileObjects.RemoveAt(0);

        if (fragileObjects.Count > 0)
            Transform.BoingMid();
        else
            SceneObject.Destroy();
    }

    public void Push(float delayTime)
    {
        if (!isAlive)
            return;
        isAlive = false;
        this.CallWithDelay(FlyAway, delayTime);
    }

    /// <summary>Makes a good of each model on the shelf, and lists it.</summary>
    [EditorAction]
    public void SetFragileObjects()
    {
        foreach (var item in ShelvedObjects())
        {
            item.Layer = Layers.IndexOf(Fragile.LayerName);
            var good = item.Get<Fragile>() ?? MakeGood(item);
            if (!fragileObjects.Contains(good))
                fragileObjects.Add(good);
        }
    }

    /// <summary>Turns the goods back into plain models.</summary>
    [EditorAction]
    public void RemoveFragileObjects()
    {
        SceneObject.Layer = Layers.IndexOf("Default");
        foreach (var item in ShelvedObjects())
        {
            if (item.Get<Fragile>() is { } good)
            {
                fragileObjects.Remove(good);
                good.RemoveNow();
            }
            item.Get<Collider>()?.RemoveNow();
            item.Get<RigidBody>()?.RemoveNow();
        }
    }

    private static Vector3 WayTo(Vector3 aim, RigidBody body) => aim - body.Transform.Position.WithZ(0f);

    private static Fragile MakeGood(SceneObject item)
    {
        var collider = item.Get<Collider>() ?? item.Add<BoxCollider>();
        collider.ExcludedLayers = LayerMask.Of(item.Layer);
        var good = item.Add<Fragile>();

        // Edit mode runs no creation hooks.
        good.Initialize();
        return good;
    }

    private void FlyAway()
    {
        _rigidbody.IsKinematic = false;
        Get<Collider>()!.Enabled = false;
        _rigidbody.AddImpulse(
            _rigidbody.Mass * (WayTo(PushAim, _rigidbody) - _rigidbody.Velocity) + GameRandom.PointInSphere() * PushSpread);
        _rigidbody.Tumble(PushTwist);
        VibrationManager.PlayVibrationType(HapticPreset.MediumImpact);
    }

    /// <summary>The first model under the shelf's first child, and its siblings.</summary>
    private IEnumerable<SceneObject> ShelvedObjects()
    {
        var firstModel = Transform.Children[0].SceneObject.GetInChildren<Renderer>()!;
        return firstModel.Transform.Parent!.Children.Select(child => child.SceneObject);
    }
}
