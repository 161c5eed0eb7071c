/// <summary>Something for the saved-value demo to save.</summary>
[Record]
public sealed class Enemy
{
    public int health;
    public string name = "";
    public int ID;
}
