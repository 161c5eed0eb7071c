/*
 * Turns the panel's pointer ray into changes to grassData: a brush casts the ray through hitMask
 * and works within brushSize of what it hits. Adding, editing and reprojecting mark the event used
 * even when the ray meets nothing, while the removal brush changes no blade and only answers for
 * the one it is given. flowTimer and lastPosition carry over between calls, so a stroke's pace and
 * spacing depend on earlier ones.
 */
using System.Runtime.InteropServices;

namespace BRASK._Scripts;

// The brushes. They change the list and leave it to the panel to rebuild the renderer.
public sealed partial class GrassMaker
{
    /// <summary>How far the add, edit and reproject brushes reach from the camera.</summary>
    public const float BrushReach = 200f;

    private const float RemovalReach = 100f;
    private const int EditColors = 0;
    private const int EditSize = 1;
    private const int EditBoth = 2;

    private readonly Dictionary<Vector3, Vector3> reprojected = [];
    /// <summary>
    /// Separate from terrainHit because Cast returns a view of its buffer: sampling into terrainHit
    /// would overwrite the centres still being looped over.
    /// </summary>
    private RayHit[] sampleHits = [];

    public void AddGrassPainting(RayHit[] terrainHit, BrushEvent e)
    {
        if (sampleHits.Length != terrainHit.Length)
            sampleHits = new RayHit[terrainHit.Length];

        // The product is cut to a whole number: density 1.5 with brush size 3 gives 4 samples per
        // centre, and a product below 1 gives none.
        int samples = (int)(toolSettings.density * toolSettings.brushSize);
        foreach (var center in Cast(ray, terrainHit))
        {
            if (!IsPaintable(center) || center.Normal == Vector3.Zero)
                continue;
            for (int i = 0; i < samples; i++)
                AddSample(center, isFirst: i == 0);
        }
        e.Use();
    }

    public void EditGrassPainting(RayHit[] terrainHit, BrushEvent e)
    {
        foreach (var hit in Cast(ray, terrainHit))
        {
            MarkHit(hit);
            foreach (ref var blade in Blades)
            {
                if (IsInBrush(blade.position, hit.Point))
                    Edit(ref blade, Vector3.Distance(blade.position, hit.Point));
            }
        }
        e.Use();
    }

    public void ReprojectGrassPainting(RayHit[] terrainHit, BrushEvent e)
    {
        foreach (var hit in Cast(ray, terrainHit))
        {
            MarkHit(hit);
            Reproject(hit.Point);
        }
        e.Use();
    }

    /// <summary>Whether the blade stands within the brush, which is what the panel's remove brush asks.</summary>
    public bool RemovePoints(GrassData point)
    {
        if (!PhysicsQueries.CastRay(ray, out var hit, RemovalReach, toolSettings.hitMask))
            return false;
        MarkHit(hit);
        return IsInBrush(point.position, hit.Point);
    }

    /// <summary>A ray onto a random place of the disc around a surface point, from one normal's length above it.</summary>
    public Ray RandomRay(Vector3 position, Vector3 normal, float radius, float falloff)
    {
        var (sin, cos) = MathF.SinCos(GameRandom.Between(0f, MathF.Tau));
        // The square root spreads the points evenly over the area instead of crowding the centre;
        // a falloff of 0.25 keeps them within half the radius.
        var offset = new Vector3(cos, sin, 0f) * MathF.Sqrt(GameRandom.Between(0f, falloff)) * radius;
        return new Ray(OnDisc(position, normal, offset) + normal, -normal.Normalized());
    }

    private static Vector3 OnDisc(Vector3 center, Vector3 normal, Vector3 offset) =>
        center + Vector3.Transform(offset, Rotations.LookingAlong(normal));

    private ReadOnlySpan<RayHit> Cast(Ray cast, RayHit[] buffer) =>
        buffer.AsSpan(0, PhysicsQueries.CastRayInto(cast, buffer, BrushReach, toolSettings.hitMask));

    private bool IsPaintable(RayHit hit) => toolSettings.paintMask.Contains(hit.Collider.SceneObject.Layer);

    private bool IsInBrush(Vector3 position, Vector3 center) => Vector3.Distance(position, center) <= toolSettings.brushSize;

    private void MarkHit(RayHit hit) => (hitPos, hitPosGizmo, hitNormal) = (hit.Point, hit.Point, hit.Normal);

    private void AddSample(RayHit center, bool isFirst)
    {
        if (Camera.Main is not { } camera)
            return;

        // The random point is projected to the screen and cast again from the camera, so the blade
        // takes the position and normal of a surface hit there.
        var aim = OnDisc(center.Point, center.Normal, new Vector3(GameRandom.PointInCircle() * toolSettings.brushSize, 0f));
        foreach (var hit in Cast(camera.ScreenRay(camera.WorldToScreen(aim).AsVector2()), sampleHits))
        {
            // A sample that passes over a crest lands far behind it, where the author is not painting.
            if (!IsPaintable(hit) || !IsFlatEnough(hit.Normal) || !IsInBrush(hit.Point, center.Point))
                continue;

            (hitPos, hitNormal) = (hit.Point, hit.Normal);
            // Only a centre's first sample has to land more than brushSize from the last place
            // recorded below; later samples skip this test.
            if (isFirst && IsInBrush(hitPos, lastPosition))
                continue;
            if (isFirst)
                lastPosition = hitPos;
            grassData.Add(NewBlade(hitPos, hitNormal, NewBladeSize));
        }
    }

    private void Edit(ref GrassData blade, float distance)
    {
        // The centre is taken apart so that a falloff of 0 cannot divide nothing by nothing.
        float falloff = toolSettings.brushSize * toolSettings.brushFalloffSize;
        // With brush size 4 and falloff 0.5, a blade 1 away gets half the change, and one 2 or
        // more away keeps its colour and does not grow.
        float kept = distance == 0f ? 0f : Math.Clamp(distance / falloff, 0f, 1f);
        var color = GetRandomColor();
        // The counter runs across blades and calls, so a Flow of 2 skips two blades and edits the
        // third, and 0 edits each one.
        if (++flowTimer <= toolSettings.Flow)
            return;
        flowTimer = 0;

        if (toolbarIntEdit is EditColors or EditBoth)
            blade.color = Vector3.Lerp(color, blade.color, kept);
        if (toolbarIntEdit is EditSize or EditBoth)
        {
            var grown = blade.length + new Vector2(toolSettings.adjustWidth, toolSettings.adjustLength) * (1f - kept);
            var largest = new Vector2(toolSettings.adjustWidthMax, toolSettings.adjustHeightMax);
            blade.length = Vector2.Clamp(grown, Vector2.Zero, largest);
        }
    }

    private void Reproject(Vector3 center)
    {
        reprojected.Clear();
        foreach (ref var blade in Blades)
        {
            // Starting above the blade lets the ray find ground that lies higher than it; with no
            // ground in reach the blade stays put.
            var down = new Ray(blade.position + Directions.Up * toolSettings.reprojectOffset, Directions.Down);
            if (IsInBrush(blade.position, center)
                && PhysicsQueries.CastRay(down, out var ground, BrushReach, toolSettings.paintMask))
            {
                // Recorded under the old position, before the next line overwrites it, so that the
                // generated list can follow the move.
                reprojected[blade.position] = ground.Point;
                blade.position = ground.Point;
            }
        }

        // Thinning knows the generated blades by where they stand.
        foreach (ref var generated in CollectionsMarshal.AsSpan(localGrassData))
            generated.position = reprojected.GetValueOrDefault(generated.position, generated.position);
    }
}
