namespace TurfToss.Platform.Core;

/// <summary>
/// Adds a private field or a property to what content files, copies and saved JSON see (public fields are there
/// already). A property goes by its name with a small first letter.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Keeps a public field out of content files, copies and saved JSON.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;

/// <summary>Marks a plain class or struct as data that is authored, copied and saved field by field.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class RecordAttribute : Attribute;

/// <summary>Lets a game component's hooks run in edit mode too. The platform's own components always do.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunsInEditorAttribute : Attribute;

/// <summary>Gives a method without parameters a button in edit mode.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EditorActionAttribute : Attribute;
