namespace BRASK._Scripts.ScriptableObjects;

/// <summary>A data asset that holds one value.</summary>
public abstract class SOVariable<T> : DataAsset
{
    public T Value = default!;
}
