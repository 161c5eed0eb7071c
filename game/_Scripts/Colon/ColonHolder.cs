namespace BRASK._Scripts;

/// <summary>The wall at the end of the track. Gives each column below it the health and money of its row.</summary>
public class ColonHolder : Component
{
    public ColonData? ColonData;
    public ObjectPlacer objectPlacer = null!;
    [Transient] public Colon[] colons = [];

    protected override void OnCreated()
    {
        colons = SceneObject.GetAllInChildren<Colon>();
        DistributeMoneyBasedOnCurve();
    }

    public void DistributeMoneyBasedOnCurve()
    {
        if (ColonData?.colonEarnCurve is not { } earnCurve)
        {
            Log.Error("ColonData or colonEarnCurve is not assigned!", this);
            return;
        }

        int perRow = (int)MathF.Round(objectPlacer.numberOfObjects.X);
        for (int i = 0; i < colons.Length; i++)
        {
            int row = perRow == 0 ? 0 : i / perRow;
            colons[i].SetHealth((int)ColonData.colonHealthCurve.Evaluate(row));
            colons[i].SetMoney(earnCurve.Evaluate(row));
        }
    }
}
