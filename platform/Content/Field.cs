namespace TurfToss.Platform.Content;

/// <summary>One authored field or property.</summary>
public sealed record Field(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    public FieldKind Kind { get; } = FieldModel.KindOf(Type);
}
