/// <summary>The brush, colour, size, generation and mask settings of the grass authoring tool.</summary>
[AssetMenu("Utility/GrassToolSettings", "Grass Tool Settings")]
public sealed class SO_GrassToolSettings : DataAsset
{
    private const int LayerTableLength = 8;

    public enum VertexColorSetting { None, Red, Blue, Green }

    /// <summary>For each terrain layer, the weight above which no grass is generated.</summary>
    public float[] layerBlocking = [];

    /// <summary>For each terrain layer, whether its weight counts towards a blade's height.</summary>
    public bool[] layerFading = [];

    /// <summary>The vertex-colour channel that keeps grass off a mesh.</summary>
    public VertexColorSetting VertexColorSettings;

    /// <summary>The vertex-colour channel that shrinks grass on a mesh.</summary>
    public VertexColorSetting VertexFade;

    public float sizeWidth = 1f;
    public float sizeLength = 1f;

    public float adjustWidth;
    public float adjustLength;
    public float adjustWidthMax = 2f;
    public float adjustHeightMax = 2f;

    /// <summary>How far above a blade the reproject brush starts looking down.</summary>
    public float reprojectOffset = 1f;

    public float rangeR;
    public float rangeG;
    public float rangeB;
    public Color AdjustedColor = Color.White;

    public LayerMask paintBlockMask;
    public LayerMask hitMask = LayerMask.Of(0);
    public LayerMask paintMask = LayerMask.Of(0);

    /// <summary>The brush's radius.</summary>
    public float brushSize = 4f;

    /// <summary>The share of the radius over which an edit fades to nothing.</summary>
    public float brushFalloffSize = 0.8f;

    /// <summary>How many blades the edit brush skips between two that it changes.</summary>
    public float Flow;

    /// <summary>Samples of the add brush for each unit of its radius.</summary>
    public float density = 1f;

    /// <summary>How far a surface normal's y may be from 1 for grass to grow there.</summary>
    public float normalLimit = 1f;

    public int grassAmountToGenerate = 100_000;

    /// <summary>Samples for each unit of a terrain's volume.</summary>
    public float generationDensity = 1f;

    public float removalDensity = 1f;
    public int grassAmountToRemove = 100_000;

    public void CreateNewLayers()
    {
        Log.Info("Setting up initial tool settings");
        layerBlocking = [.. Enumerable.Repeat(1f, LayerTableLength)];
        layerFading = new bool[LayerTableLength];
        layerFading[0] = true;
    }
}
