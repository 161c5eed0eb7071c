/// <summary>A settings asset that is found by its content path instead of through a reference.</summary>
[AssetMenu("[Brask Games]/Game Settings/New Game Settings", "Game Settings")]
public sealed class GeneralSettings : DataAsset
{
    private const string ContentPath = "BRASK/Game Settings";

    public EngineObject? Scene;
    public static string mainPath = "Assets/BRASK/";
    private static GeneralSettings? _instance;

    /// <summary>Null when the content has no such asset.</summary>
    public static GeneralSettings? Instance =>
        _instance.IsAlive() ? _instance : _instance = ContentLibrary.Find<GeneralSettings>(ContentPath);
}
