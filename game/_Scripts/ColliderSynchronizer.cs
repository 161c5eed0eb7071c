/*
 * Pairs each living target with the own collider at the same index, once, when the object starts.
 * Where the types differ, a new collider of the target's type replaces the own one, and Fit then
 * brings the target's world bounds into this object's local space. Targets that move later are not
 * followed.
 */
namespace BRASK._Scripts;

/// <summary>At its start, fits the object's own boxes and spheres to colliders elsewhere, one for one.</summary>
public class ColliderSynchronizer : Component
{
    private const string Unsupported = "Unsupported collider type.";

    [Authored] private Collider?[] targetColliders = [];
    private Collider?[] mainColliders = [];

    protected override void OnStarted()
    {
        mainColliders = SceneObject.GetAll<Collider>();
        UpdateColliderBounds();
    }

    private void UpdateColliderBounds()
    {
        // Dropping dead targets shifts the later ones down: of A, a destroyed one and C, C pairs
        // with own collider 1.
        targetColliders = Array.FindAll(targetColliders, target => target.IsAlive());
        // One own collider and three targets leave two null slots for the loop to fill; surplus
        // own colliders stay untouched.
        Array.Resize(ref mainColliders, Math.Max(mainColliders.Length, targetColliders.Length));
        for (int i = 0; i < targetColliders.Length; i++)
        {
            var target = targetColliders[i]!;
            var own = mainColliders[i];
            if (own?.GetType() != target.GetType())
            {
                if (AddColliderBasedOnType(target) is not { } added)
                    continue;
                if (own is not null)
                {
                    (added.IsTrigger, added.ExcludedLayers) = (own.IsTrigger, own.ExcludedLayers);
                    own.Remove();
                }
                mainColliders[i] = own = added;
            }
            Fit(own, target);
        }
    }

    private Collider? AddColliderBasedOnType(Collider targetCollider)
    {
        if (targetCollider is BoxCollider)
            return SceneObject.Add<BoxCollider>();
        if (targetCollider is SphereCollider)
            return SceneObject.Add<SphereCollider>();
        Log.Error(Unsupported, this);
        return null;
    }

    // A collider has bounds also while it is switched off.
    private void Fit(Collider own, Collider target)
    {
        var center = Transform.ToLocalPoint(target.Bounds.Center);
        // A collider's size is multiplied by its object's scale, so that is divided out: bounds 4
        // wide under scale 2 give a size of 2.
        var scale = Transform.WorldScale;
        if (own is BoxCollider box)
            (box.Center, box.Size) = (center, target.Bounds.Size / scale);
        else if (own is SphereCollider sphere && target is SphereCollider model)
            (sphere.Center, sphere.Radius) = (center, model.Radius / Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
        else
            Log.Error(Unsupported, this);
    }
}
