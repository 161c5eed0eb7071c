namespace BRASK._Scripts;

/// <summary>A sphere in which no grass is drawn.</summary>
public sealed class GrassCutter : Component
{
    public float radius = 1f;
}
