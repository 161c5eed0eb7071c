using BRASK._Scripts;

namespace TurfToss.Editor;

/// <summary>Turns drags over the scene into strokes of the chosen brush, and marks where it would paint.</summary>
[RunsInEditor]
public sealed class BrushTool : Component
{
    /// <summary>A brush held still goes on working, this many frames apart.</summary>
    private const int FramesBetweenDabs = 4;

    [Authored] private Workbench workbench = null!;
    [Authored] private SceneMarks marks = null!;

    /// <summary>The marker's colour for each brush.</summary>
    [Authored] private Color[] markerColors = [];

    private BladeDocument.Snapshot? beforeStroke;
    private int framesUntilDab;

    protected override void OnFrame()
    {
        marks.BrushMarker = null;
        if (workbench is not { Maker: { } maker, Blades: { } blades })
            return;

        if (maker is { paintModeActive: true, mainTab_current: GrassPanel.PaintTab } && workbench.IsPointerOverScene)
        {
            Aim(maker);
            if (Pointer.WentDown)
                (beforeStroke, framesUntilDab) = (beforeStroke ?? blades.TakeSnapshot(), 0);
            if (beforeStroke is not null && Pointer.IsHeld && (--framesUntilDab < 0 || Pointer.Delta != Vector2.Zero))
                Dab(maker);
        }

        if (beforeStroke is not null && !Pointer.IsHeld)
        {
            blades.Commit(beforeStroke);
            beforeStroke = null;
            maker.RebuildMesh();
        }
    }

    private static void Remove(GrassMaker maker)
    {
        // The tool casts a ray for every blade it is asked about, so it is spared those that are nowhere near.
        var near = new Bounds(maker.hitPosGizmo, new Vector3(maker.toolSettings.brushSize));
        maker.grassData.RemoveAll(blade => near.Contains(blade.position) && maker.RemovePoints(blade));
    }

    private void Aim(GrassMaker maker)
    {
        maker.ray = Camera.Main!.ScreenRay(Pointer.Position);
        if (!PhysicsQueries.CastRay(maker.ray, out var hit, GrassMaker.BrushReach, maker.toolSettings.hitMask))
            return;
        maker.hitPosGizmo = hit.Point;
        var color = markerColors[maker.toolbarInt];
        marks.BrushMarker = new SceneMarks.Disc(hit.Point, hit.Normal, maker.toolSettings.brushSize, color);
    }

    private void Dab(GrassMaker maker)
    {
        framesUntilDab = FramesBetweenDabs;
        switch ((BrushKind)maker.toolbarInt)
        {
            case BrushKind.Add: maker.AddGrassPainting(maker.terrainHit, new BrushEvent()); break;
            case BrushKind.Remove: Remove(maker); break;
            case BrushKind.Edit: maker.EditGrassPainting(maker.terrainHit, new BrushEvent()); break;
            case BrushKind.Reproject: maker.ReprojectGrassPainting(maker.terrainHit, new BrushEvent()); break;
        }
        maker.RebuildMeshFast();
    }
}
