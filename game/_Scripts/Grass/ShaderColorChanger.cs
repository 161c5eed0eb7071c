namespace BRASK._Scripts;

/// <summary>Tints the grass within its radius of the field's own object. The C key rebuilds the field.</summary>
public sealed class ShaderColorChanger : Component
{
    public float radius = 1f;
    public Color color = Color.Black;
    public GrassComputeScript? GrassComputeScript;

    protected override void OnFrame()
    {
        if (GrassComputeScript.IsAlive() && Keyboard.WentDown(Key.C))
            GrassComputeScript.Reset();
    }
}
