using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace BRASK._Scripts;

/// <summary>Copies one component's field values onto another of the same type, deep-copying plain data.</summary>
public static class ComponentCopyPasteHandler
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static Component? copiedComponent;

    public static void Copy(Component? component) => copiedComponent = component;

    /// <summary>Private fields of base types stay as they are, so the target keeps its identity and its object.</summary>
    public static void Paste<T>(ref T target) where T : Component?
    {
        if (!copiedComponent.IsAlive() || !target.IsAlive() || copiedComponent.GetType() != target.GetType())
        {
            Log.Error("Either copiedComponent or target is null, or they are not of the same type.");
            return;
        }

        foreach (var field in target.GetType().GetFields(InstanceFields))
            field.SetValue(target, CopyValue(field.GetValue(copiedComponent)));
        Log.Info("Paste operation completed on target component.");
    }

    /// <summary>
    /// Engine objects and the elements of arrays are shared. A value that cannot be copied comes back null.
    /// </summary>
    public static object? CopyValue(object? original) => CopyValue(original, new(ReferenceEqualityComparer.Instance));

    // Whatever is met again gets the copy already begun, which is how data that refers to itself ends.
    private static object? CopyValue(object? original, Dictionary<object, object> copies)
    {
        try
        {
            return original switch
            {
                null or ValueType or string or EngineObject or Delegate or MemberInfo => original,
                Array array => array.Clone(),
                Curve curve => new Curve(curve.Keys),
                Gradient gradient => new Gradient(gradient.Keys),
                _ when copies.TryGetValue(original, out object? begun) => begun,
                IList list when FieldModel.ElementTypeOf(list.GetType()) is not null => CopyList(list, copies),
                _ => CopyFields(original, copies),
            };
        }
        catch (Exception failure)
        {
            Log.Error($"Error while copying value: {failure}");
            return null;
        }
    }

    private static IList CopyList(IList original, Dictionary<object, object> copies)
    {
        var copy = (IList)BeginCopy(original, copies);
        foreach (object? item in original)
            copy.Add(CopyValue(item, copies));
        return copy;
    }

    private static object CopyFields(object original, Dictionary<object, object> copies)
    {
        object copy = BeginCopy(original, copies);
        for (var type = original.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(InstanceFields | BindingFlags.DeclaredOnly))
            {
                if (field.GetValue(original) is { } value)
                    field.SetValue(copy, CopyValue(value, copies));
            }
        }
        return copy;
    }

    private static object BeginCopy(object original, Dictionary<object, object> copies)
    {
        var type = original.GetType();
        return copies[original] = type.GetConstructor(Type.EmptyTypes)?.Invoke(null)
            ?? RuntimeHelpers.GetUninitializedObject(type);
    }
}
