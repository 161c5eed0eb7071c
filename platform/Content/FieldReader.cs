/*
 * Turns content nodes into live values, going down through nested data. Fill looks up each key of
 * a map as a field of the target and hands the value to Read, which picks a reader by the kind of
 * the field's type; records, lists, events and assets written in place lead back to Read or Fill
 * for their parts. References go through Resolve, which walks the hierarchy for words that begin
 * with '.' or '/' and asks ContentLibrary about the rest.
 */
using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.Content;

/// <summary>Fills fields from YAML.</summary>
/// <param name="here">The object that "./Child" and "../Sibling" start from; null in an asset's file.</param>
/// <param name="top">The object that "/Child" starts from.</param>
internal sealed class FieldReader(Transform? here, Transform? top)
{
    /// <summary>
    /// With both starting points null, a path such as "./Child" finds nothing and ends as an
    /// unknown reference, while library names still resolve.
    /// </summary>
    public static readonly FieldReader ForAssetFile = new(null, null);

    public object Fill(object target, ContentNode fields) => Fill(target, fields.AsMap());

    /// <summary>
    /// The "type" key chooses the class and is no field, so it is dropped before Fill can reject
    /// it.
    /// </summary>
    public Asset FillAsset(Asset asset, ContentNode fields) =>
        (Asset)Fill(asset, fields.AsMap().Where(entry => entry.Key.Word != "type"));

    /// <summary>Reads a value. A record is written over <paramref name="current"/>; everything else is replaced.</summary>
    public object? Read(ContentNode node, Type type, object? current = null) => FieldModel.KindOf(type) switch
    {
        FieldKind.Plain => PlainValues.Read(node, type),
        FieldKind.Reference when node.IsNull => null,
        FieldKind.Reference => node.Entries is null ? ReadReference(node, type) : ReadAssetInPlace(node, type),
        FieldKind.Record => Fill(current ?? FieldModel.Create(type), node),
        FieldKind.List => ReadList(node, type),
        FieldKind.Event => ReadEvent(node, type),
        _ => throw node.Error($"a {type.Name} cannot be written in content"),
    };

    /// <summary>The asset, template or object that a word names, narrowed to a component by a "#Type" ending.</summary>
    public EngineObject Resolve(ContentNode reference)
    {
        // "./Door#Lever" splits into the path "./Door" and the type name "Lever".
        string[] parts = reference.AsWord().Split('#');
        var found = parts[0] is ['.' or '/', ..] ? FindObject(parts[0])
            : ContentLibrary.Has(parts[0]) ? ContentLibrary.Load(parts[0])
            : null;
        // The name must equal the component's own short type name; the name of a base class does
        // not match.
        if (parts.Length > 1)
            found = (found as SceneObject)?.Components.FirstOrDefault(component => component.GetType().Name == parts[1]);
        return found ?? throw reference.Error($"unknown reference {reference}");
    }

    private object Fill(object target, IEnumerable<(ContentNode Key, ContentNode Value)> entries)
    {
        foreach (var (name, value) in entries)
        {
            var field = FieldModel.Find(target.GetType(), name.AsWord())
                ?? throw name.Error($"{target.GetType().Name} has no field {name}");
            // Only a record field passes on its present value, so keys left out keep what the
            // target held. A struct comes out of Get as a boxed copy, which is why the result has
            // to be set again.
            field.Set(target, Read(value, field.Type, field.Kind == FieldKind.Record ? field.Get(target) : null));
        }
        return target;
    }

    private SceneObject? FindObject(string path)
    {
        var found = path[0] == '/' ? top : here;
        // "../Door" goes to the parent, then to its Door. "/" alone has no steps and yields top
        // itself; after a failed step the rest stays null.
        foreach (string name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            found = name switch { "." => found, ".." => found?.Parent, _ => found?.Find(name) };
        return found?.SceneObject;
    }

    private EngineObject ReadReference(ContentNode node, Type type)
    {
        var found = Resolve(node);
        // A field of a component type may name just the object: the first component that fits is
        // taken.
        return type.IsInstanceOfType(found)
            ? found
            : (found as SceneObject)?.Components.FirstOrDefault(type.IsInstanceOfType)
                ?? throw node.Error($"{node} is not and has no {type.Name}");
    }

    private Asset ReadAssetInPlace(ContentNode node, Type type)
    {
        var actual = node["type"] is { } name ? ContentLibrary.Types.Find(name, type) : type;
        if (actual.IsAbstract || !actual.IsSubclassOf(typeof(DataAsset)))
            throw node.Error($"expected the path of a {type.Name}, or a 'type' that can be written in place");
        // Nested assets are read without a hierarchy, so relative paths fail in them even inside a
        // scene.
        return ForAssetFile.FillAsset((Asset)FieldModel.Create(actual), node);
    }

    private object ReadList(ContentNode node, Type type)
    {
        var element = FieldModel.ElementTypeOf(type)!;
        // A single word in place of a list names a binary table, accepted for lists but not
        // arrays.
        if (node is { Word: not null, IsNull: false } && !type.IsArray && RecordTable.CanHold(element))
            return ContentLibrary.ReadTable(node, type);
        return FieldModel.MakeList(type, [.. node.AsList().Select(item => Read(item, element))]);
    }

    private WiredEventBase ReadEvent(ContentNode node, Type type)
    {
        var wired = (WiredEventBase)FieldModel.Create(type);
        var argument = type.GenericTypeArguments.FirstOrDefault();
        wired.Calls = [.. node.AsList().Select(call => WiredCallReader.Read(call, argument, this))];
        return wired;
    }
}
