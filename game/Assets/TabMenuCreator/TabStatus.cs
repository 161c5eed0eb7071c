/// <summary>How a tab's background looks in one style.</summary>
[Record]
public class TabStatus
{
    public string StatusName = "";
    public Sprite? sprite;
    public Color color = Color.Black;

    internal void ApplyTo(Image background) => (background.Sprite, background.Color) = (sprite, color);
}
