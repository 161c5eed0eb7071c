/// <summary>The data assets that get lifecycle calls, in the order they get them.</summary>
[AssetMenu("ScriptableObjectsPRO/Settings Data")]
public sealed class SOProData : DataAsset
{
    public List<ScriptableObjectPRO?> ScriptableObjectPros = [];

    [EditorAction]
    public void DetectAndRemoveNull() => ScriptableObjectPros.RemoveAll(asset => !asset.IsAlive());
}
