namespace BRASK._Scripts;

/// <summary>A column's money and health, by its row in the wall: 0, 1, 2 and so on.</summary>
[AssetMenu("Brask/Colon Data", "Colon")]
public class ColonData : DataAsset
{
    public Curve? colonEarnCurve;
    public Curve colonHealthCurve = null!;
}
