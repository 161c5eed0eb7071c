/*
 * Fills the values that the kernel and the material copy read. MainSetup calls SetGrassDataBase
 * once the shader copies and buffers exist, since KernelValues belongs to the copied shader; Draw
 * calls SetGrassDataUpdate before it queues the dispatch. The interactor, cutter and colour zone
 * steps share one scratch list, so each clears it, fills it and hands it over before the next
 * begins.
 */
using System.Runtime.InteropServices;

// What the kernel and the material are told: the settings once per set-up, the rest for every picture.
public sealed partial class GrassComputeScript
{
    private const int HugeField = 200_000;
    private const float HugeFieldFadeStart = 40f;
    private const float HugeFieldFadeEnd = 50f;
    private const int InitialCutterCapacity = 256;
    /// <summary>
    /// One Vector4 per cutter, 16 bytes: the centre in x, y and z, the radius in w.
    /// </summary>
    private const int CutterStride = 4 * sizeof(float);

    private readonly List<Vector4> vectors = [];

    private void SetGrassDataBase(bool full)
    {
        var settings = currentPresets;
        // Only a set-up without a tree, as while painting, can shorten the view: 200,001 blades
        // then fade between 40 and 50, while exactly 200,000 keep the distances from the settings.
        bool fadesEarly = !full && grassData.Count > HugeField;

        var floats = KernelValues.Floats;
        floats["_Time"] = GameTime.Now;
        floats["_GrassRandomHeightMin"] = settings.grassRandomHeightMin;
        floats["_GrassRandomHeightMax"] = settings.grassRandomHeightMax;
        floats["_WindSpeed"] = settings.windSpeed;
        floats["_WindStrength"] = settings.windStrength;
        floats["_MinFadeDist"] = fadesEarly ? HugeFieldFadeStart : settings.minFadeDistance;
        floats["_MaxFadeDist"] = fadesEarly ? HugeFieldFadeEnd : settings.maxDrawDistance;
        floats["_InteractorStrength"] = settings.affectStrength;
        floats["_BladeRadius"] = settings.bladeRadius;
        floats["_BladeForward"] = settings.bladeForwardAmount;
        floats["_BladeCurve"] = Math.Max(settings.bladeCurveAmount, 0f);
        floats["_BottomWidth"] = settings.bottomWidth;
        KernelValues.Ints["_MaxBladesPerVertex"] = settings.allowedBladesPerVertex;
        KernelValues.Ints["_MaxSegmentsPerBlade"] = settings.allowedSegmentsPerBlade;
        floats["_MinHeight"] = settings.MinHeight;
        floats["_MinWidth"] = settings.MinWidth;
        floats["_MaxHeight"] = settings.MaxHeight;
        floats["_MaxWidth"] = settings.MaxWidth;

        m_InstantiatedMaterial.Values.Vectors["_TopTint"] = settings.topTint.Rgba;
        m_InstantiatedMaterial.Values.Vectors["_BottomTint"] = settings.bottomTint.Rgba;
    }

    private void SetGrassDataUpdate()
    {
        KernelValues.Floats["_Time"] = GameTime.Now;
        KernelValues.Matrices["_LocalToWorld"] = Transform.LocalToWorld;
        SendInteractors();
        if (m_MainCamera is not null)
            SendCamera(m_MainCamera.Transform);
        SendCutters();
        SendColorZones();
    }

    private void SendCamera(Transform camera)
    {
        KernelValues.Vectors["_CameraPositionWS"] = new Vector4(camera.Position, 0f);
        KernelValues.Vectors["_CameraRightWS"] = new Vector4(camera.Right, 0f);
        KernelValues.Vectors["_CameraUpWS"] = new Vector4(camera.Up, 0f);
    }

    private void SendInteractors()
    {
        if (interactors.Count == 0)
            return;
        vectors.Clear();
        // An interactor that is no longer alive keeps its entry with radius 0, so the length sent
        // below matches the list.
        foreach (var interactor in interactors)
            vectors.Add(new Vector4(interactor.Transform.Position, interactor.IsAlive() ? interactor.radius : 0f));
        KernelValues.SetVectorArray(shaderID, CollectionsMarshal.AsSpan(vectors));
        KernelValues.Floats["_InteractorsLength"] = vectors.Count;
    }

    private void SendCutters()
    {
        // The box starts inside out, so the first cutter with a radius replaces both corners.
        // Cutters at x = 10 with radius 2 and x = 15 with radius 1 give 8 to 16; with none, min
        // stays above max and no point lies inside.
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        vectors.Clear();
        foreach (var cutter in grassCutters)
        {
            var center = cutter.Transform.Position;
            float radius = cutter.IsAlive() ? cutter.radius : 0f;
            vectors.Add(new Vector4(center, radius));
            if (radius > 0f)
                (min, max) = (Vector3.Min(min, center - new Vector3(radius)), Vector3.Max(max, center + new Vector3(radius)));
        }

        // Grows to twice the need: 300 cutters outgrow 256 places and get 600. The old buffer must
        // be released first, because creating the new one overwrites the references to it.
        if (vectors.Count > grassCuttersBuffer.Count)
        {
            grassCuttersBuffer.Release();
            CreateCutterBuffer(2 * vectors.Count);
        }
        grassCuttersBuffer.Upload(vectors);
        KernelValues.SetVectorArray("_GrassCutters", CollectionsMarshal.AsSpan(vectors));
        KernelValues.Ints["_GrassCuttersLength"] = vectors.Count;

        // The box round all of them spares most blades the walk through the list.
        KernelValues.Vectors["_GrassCuttersMin"] = new Vector4(min, 0f);
        KernelValues.Vectors["_GrassCuttersMax"] = new Vector4(max, 0f);
    }

    /// <summary>
    /// The field and the kernel's entry have to name the same buffer: uploads go through the field,
    /// while TearDown releases what the entries hold.
    /// </summary>
    private void CreateCutterBuffer(int capacity) =>
        KernelValues.Buffers["_GrassCutters"] = grassCuttersBuffer = new ShaderBuffer(capacity, CutterStride);

    private void SendColorZones()
    {
        // The search runs for every picture and fills the list that the loop below reads.
        if (Stage.FindAll(colorChangers).Count == 0)
            return;
        vectors.Clear();
        foreach (var zone in colorChangers)
            vectors.Add(new Vector4(zone.color.Rgb, zone.radius));
        KernelValues.SetVectorArray("_ColorsChanging", CollectionsMarshal.AsSpan(vectors));
        KernelValues.Floats["_ColorChangersLength"] = vectors.Count;
    }
}
