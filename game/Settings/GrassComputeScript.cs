using System.Runtime.InteropServices;
using BRASK._Scripts;

/// <summary>
/// All the grass of a level. The blades are uploaded once; for each picture a kernel grows the visible ones into
/// triangles, and one indirect draw shows them.
/// </summary>
[RunsInEditor]
public sealed partial class GrassComputeScript : Singleton<GrassComputeScript>, IDrawable, IOverlayDrawer
{
    private const string KernelName = "Main";

    private static readonly Color LeafColor = new(0f, 1f, 0f, 0.3f);
    private static readonly Color FieldColor = new(1f, 0f, 0f, 0.3f);

    /// <summary>In edit mode, rebuild in every frame.</summary>
    public bool autoUpdate;
    private Camera? m_MainCamera;
    public SO_GrassSettings currentPresets = null!;
    [Transient] public List<ShaderInteractor> interactors = [];
    private readonly List<ShaderColorChanger> colorChangers = [];
    public List<GrassData> grassData = [];
    private readonly List<int> grassVisibleIDList = [];
    private bool m_Initialized;
    private ShaderBuffer m_SourceVertBuffer = null!;
    private ShaderBuffer m_DrawBuffer = null!;
    private ShaderBuffer m_ArgsBuffer = null!;
    private ComputeProgram m_InstantiatedComputeShader = null!;
    private ShaderBuffer m_VisibleIDBuffer = null!;
    private ProceduralMaterial m_InstantiatedMaterial = null!;
    private int m_IdGrassKernel;
    private int m_DispatchSize;
    private uint threadGroupSize;
    private Bounds bounds;
    private readonly uint[] argsBufferReset = [0, 1, 0, 0, 0];
    private bool m_fastMode;
    private int shaderID;
    private readonly int maxBufferSize = 2_500_000;
    private ShaderBuffer grassCuttersBuffer = null!;
    [Transient] public List<GrassCutter> grassCutters = [];
    private MowedBlades mowed = null!;

    public List<GrassData> SetGrassPaintedDataList
    {
        get => grassData;
        set => grassData = value;
    }

    private ShaderValues KernelValues => m_InstantiatedComputeShader.Values;

    protected override void OnEnabled()
    {
        TearDown();
        MainSetup(full: true);
        Stage.FindAll(interactors);
        Stage.FindAll(grassCutters).RemoveAll(cutter => !BelongsHere(cutter));
    }

    protected override void OnFrame()
    {
        if (!Stage.IsPlaying && autoUpdate && !m_fastMode)
            OnEnabled();
    }

    protected override void OnDisabled() => TearDown();

    /// <summary>Uploads the blades as they are now, with a culling tree.</summary>
    public void Reset()
    {
        m_fastMode = false;
        TearDown();
        MainSetup(full: true);
    }

    /// <summary>Uploads the blades as they are now without building a tree, for use while painting.</summary>
    public void ResetFaster()
    {
        m_fastMode = true;
        TearDown();
        MainSetup(full: false);
    }

    /// <summary>Brings recoloured blades to the GPU, staying in the same mode.</summary>
    public void ShowNewColors()
    {
        if (!m_Initialized)
            return;
        TearDown();
        MainSetup(full: !m_fastMode);
    }

    public void Draw(DrawList list)
    {
        if (!Stage.IsPlaying || !m_MainCamera.IsAlive())
            m_MainCamera = list.Camera;

        GetFrustumData();
        SetGrassDataUpdate();
        mowed.CatchUp(CollectionsMarshal.AsSpan(grassData));
        m_DrawBuffer.SetCounter(0);
        m_ArgsBuffer.Upload<uint>(argsBufferReset);

        int visible = grassVisibleIDList.Count;
        m_DispatchSize = (threadGroupSize == 0 ? 0 : visible / (int)threadGroupSize) + (visible > 0 ? 1 : 0);
        var dispatch = new ComputeDispatch(m_InstantiatedComputeShader, m_IdGrassKernel, m_DispatchSize);
        var draw = new ProceduralDraw(m_InstantiatedMaterial, m_ArgsBuffer, bounds, currentPresets.castShadow, SceneObject.Layer);
        if (m_DispatchSize == 0)
        {
            list.Upcoming.Add((dispatch, draw));
            return;
        }
        list.Dispatches.Add(dispatch);
        list.ProceduralDraws.Add(draw);
    }

    public void DrawOverlay(Overlay overlay)
    {
        if (currentPresets is not { drawBounds: true })
            return;
        foreach (var leaf in BoundsListVis)
            overlay.WireBox(leaf, LeafColor);
        overlay.WireBox(bounds, FieldColor);
    }

    // Pooled cutters outlive their level by a few seconds, and must not cut the next one's grass.
    private bool BelongsHere(GrassCutter cutter) => cutter.SceneObject.Scene == SceneObject.Scene;

    private void MainSetup(bool full)
    {
        if (Stage.IsPlaying)
            m_MainCamera = Camera.Main;
        if (Stage.FindAll<GrassCutter>().Find(BelongsHere) is { } firstCutter)
            grassCutters.Add(firstCutter);
        if (grassData.Count == 0)
            return;
        if (currentPresets is not { shaderToUse: { } shader, materialToUse: { } material })
        {
            Log.Warning("Missing Compute Shader/Material in grass Settings", this);
            return;
        }

        m_InstantiatedComputeShader = shader.Copy();
        m_InstantiatedMaterial = material.Copy();
        m_IdGrassKernel = shader.FindKernel(KernelName);
        threadGroupSize = (uint)shader.Kernels[m_IdGrassKernel].threadGroupSize;
        shaderID = ShaderValues.IdOf("_PositionsMoving");
        PopulateEmptyList(grassData.Count);
        CreateBuffers();
        KernelValues.Ints["_NumSourceVertices"] = grassData.Count;
        SetGrassDataBase(full);

        // Fast mode needs no tree, but its draw is culled by the box all the same.
        UpdateBounds();
        SetupQuadTree(full);

        // No rotation is close to this one, so the first picture culls even if the camera has not moved.
        m_cachedCamRot = default;
        m_Initialized = true;
        Drawing.Add(this);
    }

    private void CreateBuffers()
    {
        int count = grassData.Count;
        // As the kernel reads the settings: at least one segment, and never fewer than no blades.
        long leaves = Math.Max(currentPresets.allowedBladesPerVertex, 0);
        long trianglesPerRoot = leaves * (2L * Math.Max(currentPresets.allowedSegmentsPerBlade, 1) - 1);
        int capacity = (int)Math.Clamp(count * trianglesPerRoot, 1, maxBufferSize);

        var buffers = KernelValues.Buffers;
        buffers["_SourceVertices"] = m_SourceVertBuffer = new ShaderBuffer(count, GrassData.SOURCE_VERT_STRIDE);
        buffers["_DrawTriangles"] = m_DrawBuffer = new ShaderBuffer(capacity, GrassData.DRAW_STRIDE, ShaderBufferKind.Append);
        buffers["_IndirectArgsBuffer"] = m_ArgsBuffer =
            new ShaderBuffer(1, argsBufferReset.Length * sizeof(uint), ShaderBufferKind.IndirectArguments);
        buffers["_VisibleIDBuffer"] = m_VisibleIDBuffer = new ShaderBuffer(count, sizeof(int));
        mowed = new MowedBlades(CollectionsMarshal.AsSpan(grassData));
        buffers["_MowedBlades"] = mowed.Buffer;
        CreateCutterBuffer(InitialCutterCapacity);

        m_SourceVertBuffer.Upload(grassData);
        m_InstantiatedMaterial.Values.Buffers["_DrawTriangles"] = m_DrawBuffer;
    }

    private void TearDown()
    {
        if (!m_Initialized)
            return;
        m_Initialized = false;
        Drawing.Remove(this);
        foreach (var buffer in KernelValues.Buffers.Values)
            buffer.Release();
    }

    private void UpdateBounds()
    {
        var first = new Bounds(grassData[0].position, new Vector3(0.5f));
        var (min, max) = (first.Min, first.Max);
        foreach (var blade in grassData)
            (min, max) = (Vector3.Min(min, blade.position), Vector3.Max(max, blade.position));
        bounds = Bounds.Between(min, max);
    }
}
