/*
 * Copies an object tree in two passes. CopyShape first makes the objects and bare components and
 * notes each original with its counterpart in copies. CopyFields then fills the components, and
 * Remapped uses that finished map to redirect references, even to objects that come later in the
 * tree.
 */
using System.Collections;
using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.Content;

/// <summary>Copies a hierarchy: references inside it move to the copy, assets are shared, records are deep-copied.</summary>
internal static class ObjectCopier
{
    // Copying runs no hooks and so never nests; one map serves every copy.
    private static readonly Dictionary<EngineObject, EngineObject> copies = [];

    /// <summary>The copy is in no scene yet.</summary>
    public static SceneObject Copy(SceneObject original)
    {
        // Cleared first in case an earlier copy ended in an exception, and again at the end so
        // that the static map keeps no objects alive.
        copies.Clear();
        var copy = CopyShape(original, null);
        foreach (var (from, to) in copies)
        {
            // Transforms are left out because CopyShape has already set their placement.
            if (from is Component and not Transform)
                CopyFields(from, to);
        }
        copies.Clear();
        return copy;
    }

    private static SceneObject CopyShape(SceneObject original, Transform? parent)
    {
        var copy = new SceneObject(original.Name) { Tag = original.Tag, Layer = original.Layer };
        copy.SetActive(original.IsActive);
        copy.Place(parent, null);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;

        copies[original] = copy;
        for (int i = 0; i < original.Components.Count; i++)
        {
            var component = original.Components[i];
            // A new object already has its Transform, so that one is paired up instead of
            // attaching a second.
            copies[component] = component is Transform
                ? copy.Transform
                : copy.Attach((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        }
        foreach (var child in original.Transform.ChildList)
            CopyShape(child.SceneObject, copy.Transform);
        return copy;
    }

    /// <summary>
    /// Both objects must be of the same type. For a struct, the target is a box that the setters
    /// write into, so callers must use the returned object.
    /// </summary>
    private static object CopyFields(object from, object to)
    {
        foreach (var field in FieldModel.FieldsOf(from.GetType()))
            field.Set(to, CopyValue(field.Get(from), field.Kind));
        return to;
    }

    /// <summary>
    /// Kinds without a case of their own are handed over as they are.
    /// </summary>
    private static object? CopyValue(object? value, FieldKind kind) => value is null ? null : kind switch
    {
        FieldKind.Reference => Remapped(value),
        FieldKind.Record => CopyFields(value, Activator.CreateInstance(value.GetType(), nonPublic: true)!),
        FieldKind.List => CopyList((IList)value),
        FieldKind.Event => CopyEvent((WiredEventBase)value),
        _ => value,
    };

    /// <summary>
    /// A field that points to a child of the original gets the copied child; assets and objects
    /// outside the tree are not in the map and stay the same.
    /// </summary>
    private static object? Remapped(object? value) =>
        value is EngineObject original ? copies.GetValueOrDefault(original, original) : value;

    private static object CopyList(IList list)
    {
        var kind = FieldModel.KindOf(FieldModel.ElementTypeOf(list.GetType())!);
        object?[] items = new object?[list.Count];
        for (int i = 0; i < items.Length; i++)
            items[i] = CopyValue(list[i], kind);
        return FieldModel.MakeList(list.GetType(), items);
    }

    private static WiredEventBase CopyEvent(WiredEventBase original)
    {
        var copy = (WiredEventBase)Activator.CreateInstance(original.GetType())!;
        // Each call gets its own constants array. Only engine objects in it are remapped; other
        // constants are shared with the original.
        copy.Calls =
        [
            .. original.Calls.Select(call => call with
            {
                Target = (EngineObject?)Remapped(call.Target),
                Constants = call.Constants?.Select(Remapped).ToArray(),
            }),
        ];
        return copy;
    }
}
