namespace BRASK._Scripts.ScriptableObjects;

/// <summary>How much delivered experience a grass area needs to pass each of its levels.</summary>
[AssetMenu("Brask/Grass Area Data", "GrassData")]
public sealed class GrassAreaData : DataAsset
{
    public Curve levelProgressionCurve = new();
}
