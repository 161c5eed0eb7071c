namespace BRASK._Scripts;

// The removal under the target while the game runs.
public sealed partial class GrassMaker
{
    public void RemoveAtPoint()
    {
        if (!targetTransform.IsAlive())
            return;

        var center = targetTransform.Position;
        var down = new Ray(center, Directions.Down);
        foreach (var hit in PhysicsQueries.CastSphere(down, radius, RemovalReach, toolSettings.hitMask))
        {
            (hitPos, hitNormal) = (hit.Point, hit.Normal);
            RemovePositionsNearRaycastHit(center, radius);
        }
    }

    /// <summary>Removes the blades within the radius of the point, each in a puff of clippings of its colour.</summary>
    public void RemovePositionsNearRaycastHit(Vector3 hitPoint, float radius)
    {
        var blades = Blades;
        int standing = 0;
        foreach (var blade in blades)
        {
            if (Vector3.Distance(blade.position, hitPoint) <= radius)
                ShowClippings(blade);
            else
                blades[standing++] = blade;
        }
        grassData.RemoveRange(standing, grassData.Count - standing);
    }

    private static void ShowClippings(GrassData blade)
    {
        var clippings = ObjectPool.Instance.grassParticlePool.Get();
        clippings.Transform.Position = blade.position;
        if (clippings.Get<Renderer>() is { } renderer)
            renderer.OwnMaterial.Color = new Color(blade.color);
    }
}
