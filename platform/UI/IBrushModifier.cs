namespace TurfToss.Platform.UI;

/// <summary>A component that changes how its object, and everything under it, is drawn.</summary>
internal interface IBrushModifier
{
    void Modify(ref Brush brush);
}
