/// <summary>How grass looks, sways, fades and is culled.</summary>
[AssetMenu("Utility/GrassSettings", "Grass Settings")]
public sealed class SO_GrassSettings : DataAsset
{
    public ComputeProgram? shaderToUse;
    public ProceduralMaterial? materialToUse;

    // Blade
    public float grassRandomHeightMin;
    /// <summary>
    /// Starts at 0 like the minimum, so the range is empty until the asset is authored.
    /// </summary>
    public float grassRandomHeightMax;
    public float bladeRadius = 0.2f;
    public float bladeForwardAmount = 0.38f;
    public float bladeCurveAmount = 2f;
    public float bottomWidth = 0.1f;
    /// <summary>
    /// The fields hold whatever is entered, so whoever authors the asset must keep each minimum at
    /// or below its maximum.
    /// </summary>
    public float MinWidth = 0.01f;
    public float MinHeight = 0.01f;
    public float MaxWidth = 1f;
    public float MaxHeight = 1f;

    // Wind
    public float windSpeed = 10f;
    public float windStrength = 0.05f;

    // Grass
    public int allowedBladesPerVertex = 4;
    public int allowedSegmentsPerBlade = 4;

    // Interactor strength
    public float affectStrength = 1f;

    // Material
    public Color topTint = Color.White;
    public Color bottomTint = new(0f, 0f, 1f);

    // Level of detail and culling
    public bool drawBounds;
    /// <summary>
    /// The defaults leave 85 units between this and maxDrawDistance, 125 less 40; keep this the
    /// smaller one.
    /// </summary>
    public float minFadeDistance = 40f;
    public float maxDrawDistance = 125f;
    public int cullingTreeDepth = 1;

    // Other
    public ShadowMode castShadow = ShadowMode.Off;
}
