namespace BRASK._Scripts.ScriptableObjects;

/// <summary>A list of templates that are read when first needed, such as one mower for each area level.</summary>
[AssetMenu("Brask/AssetReferenceCollection", "AssetReferenceCollection")]
public sealed class AssetReferenceCollection : SOVariable<List<AssetReference>>;
