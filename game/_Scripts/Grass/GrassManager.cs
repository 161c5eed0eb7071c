/*
 * Runs the mowing for the areas registered through StartGrassing. On each beat GrassRoutine calls
 * Cut for their mowers, which places a temporary cutter in the field and has a worker job flag the
 * blades in reach. Flagged blades leave the list shared with GrassComputeScript, throw a clipping
 * each and lower an area's count, which may pay a reward. OnFrame takes the cutters out again once
 * their time is up.
 */
using System.Runtime.InteropServices;

namespace BRASK._Scripts;

/// <summary>
/// Mows: at a steady beat, takes the blades under each working mower out of the field and throws up clippings.
/// </summary>
public sealed class GrassManager : Singleton<GrassManager>, IOverlayDrawer
{
    private const float CutterLifetime = 5f;
    private const float ClippingHeight = 0.2f;
    private const int BladesPerBatch = 64;

    private static readonly Color CutColor = new(0f, 1f, 0f);

    private GrassComputeScript? _computeScript;
    public SO_GrassToolSettings? toolSettings;
    [Authored] private float duration = 0.02f;
    private Wait wait;
    private readonly List<GrassArea> _grassAreas = [];

    /// <summary>The tilt of each clipping, in degrees.</summary>
    public float grassAngle = -70f;

    /// <summary>How much paler than its blade a clipping is, from 0 to 1.</summary>
    public float colorLerp;

    // Kept between cuts, so that a cut allocates nothing.
    private readonly Queue<PlacedCutter> placedCutters = [];
    private readonly WorkerJob<RemoveGrassJob> workers = new();
    private RemoveGrassJob job = new() { grassData = [], shouldRemove = [] };

    public GrassComputeScript ComputeScript =>
        _computeScript.IsAlive() ? _computeScript : _computeScript = GrassComputeScript.Instance;

    public List<GrassData> grassData => ComputeScript.grassData;

    protected override void OnStarted()
    {
        wait = Wait.Seconds(duration);
        this.StartRoutine(GrassRoutine());
    }

    protected override void OnFrame()
    {
        // Cutters all get the same lifetime, so the queue is in order of expiry and the first one
        // still valid ends the search.
        while (placedCutters.TryPeek(out var oldest) && GameTime.Now >= oldest.Until)
        {
            placedCutters.Dequeue();
            oldest.Cutter.SceneObject.SetActive(false);
            // Taken out of the field it was added to, which need not be the current one.
            oldest.Field.grassCutters.Remove(oldest.Cutter);
        }
    }

    public void StartGrassing(GrassArea grassArea) => _grassAreas.Add(grassArea);

    public void StopGrassing(GrassArea grassArea) => _grassAreas.Remove(grassArea);

    /// <summary>Removes every blade within the radius, counting each against the first area that is being mowed.</summary>
    public void RemovePositionsNearRaycastHit(Vector3 hitPoint, float radius)
    {
        var blades = grassData;
        int count = blades.Count;
        // The buffers only grow and can be longer than the field, hence the slice to count below.
        // Old flags are not cleared, so the job has to write false as well as true.
        if (job.grassData.Length < count)
            (job.grassData, job.shouldRemove) = (new GrassData[count], new bool[count]);
        // This copy still holds the cut blades at their old places after the live list has been
        // closed up.
        blades.CopyTo(job.grassData);
        (job.hitPoint, job.radius) = (hitPoint, radius);
        workers.Run(job, count, BladesPerBatch);

        ReadOnlySpan<bool> isCut = job.shouldRemove.AsSpan(0, count);
        RemoveFlagged(blades, isCut);
        // Walks the set flags from the back: with blades 1 and 3 cut it visits 3, then 1, then
        // ends on -1. An area must be registered by then.
        for (int index = isCut.LastIndexOf(true); index >= 0; index = isCut[..index].LastIndexOf(true))
        {
            var area = _grassAreas[0];
            ThrowClipping(job.grassData[index], area.GetMowerCutTransform().Position);
            area.DecreaseTotalGrassCount();
        }
    }

    public void DrawOverlay(Overlay overlay)
    {
        foreach (var area in _grassAreas)
            overlay.Sphere(area.GetMowerCutTransform().Position, area.GetMowerCutRadius(), CutColor);
    }

    /// <summary>Closes the gaps in one pass, moving each run of standing blades as a block.</summary>
    private static void RemoveFlagged(List<GrassData> blades, ReadOnlySpan<bool> isCut)
    {
        int kept = isCut.IndexOf(true);
        if (kept < 0)
            return;

        var all = CollectionsMarshal.AsSpan(blades);
        // With A to E and B and D cut, C moves to place 1 and E to place 2, and a count of 3
        // leaves A, C, E. Two cut neighbours give a run of 0, which only steps on.
        for (int start = kept + 1; start < all.Length;)
        {
            int run = isCut[start..].IndexOf(true) is >= 0 and var length ? length : all.Length - start;
            all.Slice(start, run).CopyTo(all[kept..]);
            kept += run;
            start += run + 1;
        }
        CollectionsMarshal.SetCount(blades, kept);
    }

    private IEnumerator<Wait> GrassRoutine()
    {
        while (true)
        {
            // An index and a fresh count let the list change during a cut, where foreach would
            // throw.
            for (int i = 0; i < _grassAreas.Count; i++)
                Cut(_grassAreas[i].MowerMachine);
            yield return wait;
        }
    }

    private void Cut(MowerMachine? mower)
    {
        if (!mower.IsAlive() || !ComputeScript.IsAlive())
            return;

        var point = mower.references.cutPosition.Position;
        // Each cut places a new one: at the default duration, up to about 250 per mower stand at a
        // time.
        var cutter = ObjectPool.Instance.grassCutterObjectPool.Get();
        cutter.radius = mower.cutRadius;
        cutter.Transform.Position = point;
        ComputeScript.grassCutters.Add(cutter);
        placedCutters.Enqueue(new PlacedCutter(cutter, ComputeScript, GameTime.Now + CutterLifetime));
        RemovePositionsNearRaycastHit(point, mower.cutRadius);
    }

    private void ThrowClipping(in GrassData blade, Vector3 cutPoint)
    {
        var clipping = ObjectPool.Instance.grassParticleRendererPool.Get();
        var position = blade.position + Directions.Up * ClippingHeight;
        clipping.Transform.Position = position;
        // Faces away from the cut point, then tilts about its own right axis; the order of the
        // factors matters.
        clipping.Transform.Rotation =
            Rotations.LookingAlong(position - cutPoint) * Rotations.FromEuler(Directions.Right * grassAngle);
        clipping.OwnMaterial.Color = Color.Lerp(new Color(blade.color), Color.White, Math.Clamp(colorLerp, 0f, 1f));
    }

    private readonly record struct PlacedCutter(GrassCutter Cutter, GrassComputeScript Field, float Until);
}
