namespace TurfToss.Editor;

/// <summary>The brushes, in the order of the tool's labels.</summary>
internal enum BrushKind { Add, Remove, Edit, Reproject }
