/*
 * Uses reflection to find which objects have editor actions or override the reset or validation
 * step. FindOwners starts from the components and follows their fields through records, lists and
 * other assets to reach data assets, then filters and sorts both together. ActionsPanel lists the
 * result and asks the same class which buttons each owner gets.
 */
using System.Reflection;

namespace TurfToss.Editor;

/// <summary>Finds out what components and data assets can do in edit mode.</summary>
public static class EditTimeSteps
{
    /// <summary>
    /// The components, and the data assets they lead to, that have an action or a step: those that do most first.
    /// </summary>
    public static List<EngineObject> FindOwners(IEnumerable<SceneObject> objects)
    {
        var components = objects.SelectMany(found => found.Components).ToList();
        var assets = new List<DataAsset>();
        foreach (var component in components)
            CollectAssetsOf(component, assets);
        return
        [
            .. components.Concat<EngineObject>(assets)
                .Where(owner => HasActions(owner) || HasValidation(owner) || HasReset(owner))
                .OrderByDescending(HasActions)
                .ThenByDescending(HasValidation)
                .ThenBy(owner => owner.GetType().Name, StringComparer.Ordinal),
        ];
    }

    /// <summary>
    /// Sorted by token because GetMethods promises no order. It omits private methods of base
    /// classes, so an action meant for derived types must not be private.
    /// </summary>
    public static IEnumerable<MethodInfo> ActionsOf(EngineObject owner) => owner.GetType()
        .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(EditorActionAttribute)))
        .OrderBy(method => method.MetadataToken);

    public static bool HasReset(EngineObject owner) => Overrides(owner, nameof(EngineObject.OnEditorReset));

    public static bool HasValidation(EngineObject owner) => Overrides(owner, nameof(EngineObject.OnEditorChange));

    private static bool HasActions(EngineObject owner) => ActionsOf(owner).Any();

    /// <summary>
    /// An override in any class between the owner's type and EngineObject counts, not just one in
    /// the type itself.
    /// </summary>
    private static bool Overrides(EngineObject owner, string step) =>
        owner.GetType().GetMethod(step)!.DeclaringType != typeof(EngineObject);

    private static void CollectAssetsOf(object owner, List<DataAsset> found)
    {
        foreach (var field in FieldModel.FieldsOf(owner.GetType()))
        {
            if (field.Kind is FieldKind.Reference or FieldKind.Record or FieldKind.List)
                Collect(field.Get(owner), found);
        }
    }

    private static void Collect(object? value, List<DataAsset> found)
    {
        switch (value)
        {
            case null or Mesh or Material:
                break;
            // The asset is added before its fields are walked, so two assets that refer to each
            // other do not recurse for ever.
            case DataAsset asset when !found.Contains(asset):
                found.Add(asset);
                CollectAssetsOf(asset, found);
                break;
            // Matches only sequences of reference types; a list of ints or structs is not an
            // IEnumerable of object.
            case IEnumerable<object> items:
                foreach (object item in items)
                    Collect(item, found);
                break;
            case { } when FieldModel.KindOf(value.GetType()) == FieldKind.Record:
                CollectAssetsOf(value, found);
                break;
        }
    }
}
