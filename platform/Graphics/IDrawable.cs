namespace TurfToss.Platform.Graphics;

/// <summary>Something that adds itself to each picture.</summary>
public interface IDrawable
{
    /// <summary>Runs for drawn frames only, so it must change nothing that the game can observe.</summary>
    void Draw(DrawList list);
}
