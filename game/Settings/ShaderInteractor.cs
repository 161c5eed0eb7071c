/// <summary>A sphere that the grass bends away from.</summary>
public sealed class ShaderInteractor : Component
{
    public float radius = 1f;
}
