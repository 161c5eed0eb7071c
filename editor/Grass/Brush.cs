namespace TurfToss.Editor;

/// <summary>The brushes, in the order of the tool's labels.</summary>
internal enum Brush { Add, Remove, Edit, Reproject }
