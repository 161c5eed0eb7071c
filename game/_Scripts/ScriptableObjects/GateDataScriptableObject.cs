using BRASK._Scripts;

/// <summary>What gate rows are built from: a template per kind, the sweep, and the range of drawn hit amounts.</summary>
[AssetMenu(fileName: "GatesData")]
public class GateDataScriptableObject : DataAsset
{
    public Gate normalGate = null!;

    /// <summary>Its x scale also sets the spacing of every row.</summary>
    public Gate woodDoor = null!;

    public Gate chainDoor = null!;
    public Gate boltDoor = null!;

    /// <summary>The whole width of a movable row's sweep.</summary>
    public float movementClamp;

    /// <summary>Seconds from one side to the other.</summary>
    public float movementSpeed;

    public int minHitAmount;

    /// <summary>Never drawn itself.</summary>
    public int maxHitAmount;

    public enum GateType { Normal, Wood, Chain, Bolt, Random }

    public enum GateCollectionType { FireRate, Range, Level, Random, None }

    /// <summary>One gate of a row.</summary>
    [Record]
    public struct GateCreationData
    {
        public GateType gateType;
        public GateCollectionType gateCollectionType;
        public float value;

        /// <summary>0 draws one from the asset's range.</summary>
        public int hitDamageAmount;
    }
}
