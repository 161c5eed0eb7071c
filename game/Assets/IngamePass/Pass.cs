/// <summary>A milestone on the pass bar.</summary>
[Record]
public class Pass
{
    public string Tag = "";
    public Sprite? sprite;
    public Sprite? spriteActive;

    /// <summary>Its place along the bar, and the fill that reaches it: 0 to 1.</summary>
    public float threshold;

    /// <summary>
    /// Raised over and over while this is the highest milestone reached, and again at launch: never pay here.
    /// </summary>
    public WiredEvent Event = new();

    [Transient] public PassDisplay PassDisplay = null!;
}
