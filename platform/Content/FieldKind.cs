namespace TurfToss.Platform.Content;

/// <summary>What a field can hold, as far as content files, copies and saved JSON are concerned.</summary>
public enum FieldKind
{
    /// <summary>Not data: delegates, sets, dates, unmarked classes.</summary>
    None,

    /// <summary>A value that never changes in place: numbers, text, enums, vectors, colours, curves.</summary>
    Plain,

    Reference,
    Record,
    List,
    Event,
}
