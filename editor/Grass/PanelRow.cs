namespace TurfToss.Editor;

/// <summary>One row of the grass panel as content lists it: a heading, a note, a field or a button.</summary>
[Record]
public sealed class PanelRow
{
    public string? heading;
    public string? note;

    /// <summary>A field of the tool, its settings, the renderer's settings or the renderer.</summary>
    public string? field;

    public Vector2 range;

    /// <summary>The button's text, or the field's if its name will not do.</summary>
    public string? text;

    public WiredEvent onClick = new();
}
