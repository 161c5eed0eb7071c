using System.Diagnostics.CodeAnalysis;

/// <summary>Helpers for cameras, colliders, pictures and chance.</summary>
public static class BraskUtilities
{
    private const float FlightDepth = 10f;
    private const float ArrivalDistance = 0.1f;
    private const float GrowthPerStep = 0.001f;
    private const int BoxCorners = 8;
    private const float LeastCountedAlpha = 0.1f;

    [AllowNull]
    public static Camera MainCamera
    {
        get => field.IsAlive() ? field : field = Camera.Main!;
        set;
    }

    /// <summary>
    /// Flies an object to a screen element, by <paramref name="speed"/> each physics step, and hides it there.
    /// </summary>
    public static IEnumerator<Wait> SendUi(SceneObject movingObject, Transform targetTransform, float speed)
    {
        var moving = movingObject.Transform;
        var goal = GoalFor(MainCamera);
        while (Vector3.Distance(moving.Position, goal) > ArrivalDistance)
        {
            moving.Position = moving.Position.MovedTowards(goal, speed);
            moving.LocalScale = moving.LocalScale.MovedTowards(moving.LocalScale * 2f, GrowthPerStep);
            goal = GoalFor(Camera.Main!);
            yield return Wait.PhysicsStep;
        }
        movingObject.SetActive(false);

        Vector3 GoalFor(Camera camera) => camera.ScreenToWorld(targetTransform.Position with { Z = FlightDepth });
    }

    /// <summary>What is to <paramref name="c"/> as <paramref name="b"/> is to <paramref name="a"/>.</summary>
    public static float CalculateRatio(float a, float b, float c) => b / a * c;

    /// <summary>
    /// Grows the main box to enclose the other where it stands, or (not relative) copies its measurements.
    /// </summary>
    public static void AddCollider(
        BoxCollider? mainCollider, BoxCollider? newCollider, bool relative, bool removeOtherCollider = false)
    {
        if (!mainCollider.IsAlive() || !newCollider.IsAlive())
            return;

        var box = relative ? Enclosing(mainCollider, newCollider) : new Bounds(newCollider.Center, newCollider.Size / 2f);
        (mainCollider.Center, mainCollider.Size) = (box.Center, box.Size);
        if (removeOtherCollider)
            newCollider.Remove();
    }

    /// <summary>The signs of a box's corner, numbered 0 to 7.</summary>
    public static Vector3 GetVertexMult(int i) =>
        new((i & 1) == 0 ? 1f : -1f, (i & 2) == 0 ? 1f : -1f, (i & 4) == 0 ? 1f : -1f);

    /// <summary>The commonest colour to two decimals; the first met wins a tie. Clear for an empty picture.</summary>
    public static Color GetDominantColor(Sprite sprite)
    {
        var texture = sprite.Texture;
        return Enumerable.Range(0, texture.Width * texture.Height)
            .Select(i => texture.GetPixel(i % texture.Width, i / texture.Width))
            .Where(pixel => pixel.A >= LeastCountedAlpha)
            .CountBy(pixel => new Color(Vector3.Round(pixel.Rgb * 100f) / 100f))
            .DefaultIfEmpty(new(Color.Clear, 0))
            .MaxBy(tally => tally.Value).Key;
    }

    /// <summary>
    /// Picks by weight among the members that pass the filter. If none does, the first member stands in.
    /// </summary>
    public static T WeightedRandom<T>(
        IReadOnlyList<T> objs, Func<T, float> weightFunc, Func<T, bool>? filterFunc = null)
    {
        var candidates = filterFunc is null ? objs : [.. objs.Where(filterFunc)];
        if (candidates.Count == 0)
            return objs[0];

        float[] weights = [.. candidates.Select(weightFunc)];
        float total = weights.Sum();
        float remaining = GameRandom.Between(0f, total);
        if (total == 0f)
            return candidates[GameRandom.Between(0, candidates.Count)];

        for (int i = 0; i < weights.Length; i++)
        {
            if (remaining <= weights[i])
                return candidates[i];
            remaining -= weights[i];
        }
        return candidates[^1];
    }

    private static Bounds Enclosing(BoxCollider main, BoxCollider other)
    {
        var box = new Bounds(main.Center, main.Size / 2f);
        for (int i = 0; i < BoxCorners; i++)
        {
            var corner = other.Transform.ToWorldPoint(other.Center + other.Size / 2f * GetVertexMult(i));
            box = box.Including(main.Transform.ToLocalPoint(corner));
        }
        return box;
    }
}
