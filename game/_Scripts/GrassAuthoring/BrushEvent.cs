namespace BRASK._Scripts;

/// <summary>One press or drag of the pointer that the authoring panel offers to a brush.</summary>
public sealed class BrushEvent
{
    public bool IsUsed { get; private set; }

    public void Use() => IsUsed = true;
}
