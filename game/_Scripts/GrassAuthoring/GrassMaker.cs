using System.Runtime.InteropServices;

namespace BRASK._Scripts;

/// <summary>
/// The grass authoring tool, which edit mode's panel works. This file links it to the renderer and holds the floods;
/// the brushes, generation and the removal under a target during play have a file each.
/// </summary>
public sealed partial class GrassMaker : Component
{
    public readonly string[] mainTabBarStrings = ["Paint/Edit", "Flood", "Generate", "General Settings"];
    public int mainTab_current;
    public Vector2 scrollPos;
    public bool paintModeActive;
    public readonly string[] toolbarStrings = ["Add", "Remove", "Edit", "Reproject"];
    public readonly string[] toolbarStringsEdit = ["Edit Colors", "Edit Length/Width", "Both"];
    [Transient] public Vector3 hitPos;
    [Transient] public Vector3 hitNormal;
    public SO_GrassToolSettings toolSettings = null!;
    public AssetReference? grassParticleReference;
    public int toolbarInt;
    public int toolbarIntEdit;
    public Material? mat;

    /// <summary>Once linked, the very list that the renderer draws.</summary>
    [Transient] public List<GrassData> grassData = [];

    /// <summary>The blades generated on meshes since the scene was opened, which are the ones that thinning takes.</summary>
    [Transient] public List<GrassData> localGrassData = [];

    [Transient] public int grassAmount;
    public SceneObject? plane;

    /// <summary>The pointer's ray, which the panel keeps up to date for the brushes.</summary>
    [Transient] public Ray ray;

    [Transient] public Vector3 hitPosGizmo;
    [Transient] public Vector3 mousePos;
    [Transient] public RayHit[] terrainHit = [];
    [Transient] public int flowTimer;
    [Transient] public Vector3 lastPosition;
    public SceneObject? grassObject;
    [Transient] public GrassComputeScript grassCompute = null!;
    [Transient] public float[] sizes = [];
    [Transient] public float[] cumulativeSizes = [];
    [Transient] public float[] total = [];
    [Transient] public Vector3 cachedPos;
    public bool showLayers;
    public SO_GrassSettings soGrassSettings = null!;
    [Transient] public HashSet<GrassData> toRemove = [];
    [Transient] public HashSet<Vector3> vertices = [];

    /// <summary>During play, blades within <see cref="radius"/> of this object are removed.</summary>
    public Transform? targetTransform;

    public float radius;

    public float pixelsPerPoint { get; set; }

    private Span<GrassData> Blades => CollectionsMarshal.AsSpan(grassData);

    private Vector2 NewBladeSize => new(toolSettings.sizeWidth, toolSettings.sizeLength);

    protected override void OnEnabled() => InitializeGrassObject();

    protected override void OnPhysicsStep() => RemoveAtPoint();

    /// <summary>Finds the scene's renderer and, unless its list is empty, takes that list as the one to work on.</summary>
    public void InitializeGrassObject()
    {
        if (!grassObject.IsAlive())
            grassObject = Stage.Find<GrassComputeScript>()?.SceneObject;
        if (grassObject?.Get<GrassComputeScript>() is not { } renderer)
            return;

        grassCompute = renderer;
        grassCompute.currentPresets = soGrassSettings;
        if (grassCompute.grassData.Count > 0)
        {
            grassData = grassCompute.grassData;
            grassAmount = grassData.Count;
        }
        else
        {
            grassData.Clear();
        }

        if (grassCompute.currentPresets is null)
            Log.Warning("No Grass Settings Set, create or assign one first. \n Create > Utility> Grass Settings", this);
    }

    public void SetGrassPaintedDataList() => grassData = grassCompute.grassData;

    public void RebuildMesh()
    {
        grassAmount = grassData.Count;
        grassCompute.Reset();
    }

    /// <summary>Leaves out the culling tree, for use in the middle of a stroke.</summary>
    public void RebuildMeshFast()
    {
        grassAmount = grassData.Count;
        grassCompute.ResetFaster();
    }

    public void ManuelUpdate() => grassCompute.Reset();

    public Vector3 GetRandomColor() => toolSettings.AdjustedColor.Rgb + new Vector3(
        GameRandom.Fraction() * toolSettings.rangeR,
        GameRandom.Fraction() * toolSettings.rangeG,
        GameRandom.Fraction() * toolSettings.rangeB);

    public void SetColor(Color color)
    {
        foreach (ref var blade in CollectionsMarshal.AsSpan(grassCompute.grassData))
            blade.color = color.Rgb;
        grassCompute.Reset();
    }

    public void FloodColor()
    {
        foreach (ref var blade in Blades)
            blade.color = GetRandomColor();
        RebuildMesh();
    }

    public void FloodLengthAndWidth()
    {
        foreach (ref var blade in Blades)
            blade.length = NewBladeSize;
        RebuildMesh();
    }

    private bool IsFlatEnough(Vector3 normal) =>
        normal.Y >= 1f - toolSettings.normalLimit && normal.Y <= 1f + toolSettings.normalLimit;

    private GrassData NewBlade(Vector3 position, Vector3 normal, Vector2 size) =>
        new() { position = position, normal = normal, length = size, color = GetRandomColor() };
}
