/*
 * Finds by reflection which members of a type count as data, and builds instances and lists of
 * such types. FieldsOf gathers the members through DeclaredFieldsOf, one class at a time along the
 * base chain, and keeps the result in fieldsByType. Each Field gets its kind from KindOf when
 * constructed, and Create goes by those kinds to decide what to fill in.
 */
using System.Reflection;
using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.Content;

/// <summary>
/// The one view of an object's data: its public and marked fields, then its marked properties; base classes first,
/// in declared order.
/// </summary>
public static class FieldModel
{
    /// <summary>
    /// DeclaredOnly limits a lookup to one class's own members. FieldsOf adds the base's itself,
    /// since private ones would not show up through the derived type.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, Field[]> fieldsByType = [];

    public static ReadOnlySpan<Field> FieldsOf(Type type)
    {
        if (fieldsByType.TryGetValue(type, out var fields))
            return fields;
        var inherited = type.BaseType is { } baseType ? FieldsOf(baseType) : [];
        return fieldsByType[type] = [.. inherited, .. DeclaredFieldsOf(type).Where(field => field.Kind != FieldKind.None)];
    }

    /// <summary>
    /// Case matters, and when a derived class reuses a name, the base's field is found first.
    /// </summary>
    public static Field? Find(Type type, string name)
    {
        foreach (var field in FieldsOf(type))
        {
            if (field.Name == name)
                return field;
        }
        return null;
    }

    public static FieldKind KindOf(Type type)
    {
        if (PlainValues.CanRead(type))
            return FieldKind.Plain;
        if (type.IsAssignableTo(typeof(EngineObject)))
            return FieldKind.Reference;
        if (type.IsAssignableTo(typeof(WiredEventBase)))
            return FieldKind.Event;
        // A nested list is judged by its innermost element: if that is None, so is the whole list.
        if (ElementTypeOf(type) is { } element)
            return KindOf(element) == FieldKind.None ? FieldKind.None : FieldKind.List;
        return type.IsDefined(typeof(RecordAttribute)) ? FieldKind.Record : FieldKind.None;
    }

    /// <summary>The element type of an array or a list, or null for any other type.</summary>
    public static Type? ElementTypeOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
            : type.IsSZArray ? type.GetElementType() : null;

    /// <summary>A new array or list of the type, holding the items.</summary>
    public static object MakeList(Type type, IReadOnlyList<object?> items)
    {
        var array = Array.CreateInstance(ElementTypeOf(type)!, items.Count);
        for (int i = 0; i < items.Count; i++)
            array.SetValue(items[i], i);
        return type.IsArray ? array : Activator.CreateInstance(type, [array])!;
    }

    /// <summary>A new instance in which no record, list or event is null.</summary>
    public static object Create(Type type)
    {
        object instance = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var field in FieldsOf(type))
        {
            if (field.Kind is not (FieldKind.Record or FieldKind.List or FieldKind.Event))
                continue;
            // A boxed struct is never null, yet lists inside it may be, so it is built anew
            // through Create. References may stay null.
            if (field.Type.IsValueType || field.Get(instance) is null)
                field.Set(instance, field.Kind == FieldKind.List ? MakeList(field.Type, []) : Create(field.Type));
        }
        return instance;
    }

    private static IEnumerable<Field> DeclaredFieldsOf(Type type)
    {
        // Reflection promises no order, so the metadata tokens are sorted to restore the declared
        // one.
        foreach (var field in type.GetFields(Declared).OrderBy(field => field.MetadataToken))
        {
            // The private backing field of a marked property fails both tests, so the value is not
            // listed twice.
            bool isOpen = field.IsPublic && !field.IsInitOnly && !field.IsDefined(typeof(TransientAttribute));
            if (isOpen || field.IsDefined(typeof(AuthoredAttribute)))
                yield return new Field(field.Name, field.FieldType, field.GetValue, field.SetValue);
        }
        foreach (var property in type.GetProperties(Declared).OrderBy(property => property.MetadataToken))
        {
            // With inheritance on, an unmarked override would count as marked through its base and
            // be listed again.
            if (!property.IsDefined(typeof(AuthoredAttribute), inherit: false))
                continue;
            // A property FollowTag is listed as "followTag", while fields keep their spelling.
            string name = char.ToLowerInvariant(property.Name[0]) + property.Name[1..];
            yield return new Field(name, property.PropertyType, property.GetValue, property.SetValue);
        }
    }
}
