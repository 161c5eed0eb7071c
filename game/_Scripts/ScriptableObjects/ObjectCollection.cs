using BRASK._Scripts.ScriptableObjects;

/// <summary>The level scenes in playing order, with their names beside them.</summary>
[AssetMenu("Brask/Object Collection", "Object Collection")]
public sealed class ObjectCollection : SOVariable<List<EngineObject>>
{
    public List<string> objectsName = [];

    public override void OnEditorChange() => objectsName = [.. Value.Select(scene => scene.Name)];
}
