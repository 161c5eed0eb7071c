/*
 * Builds object trees from scene and template documents in two stages. ReadChildren, ReadObject
 * and Apply call each other to make objects and components, queueing each component's fields in
 * unfilled; Finish then assigns ids and fills the queue. A reader serves one document, while
 * templatesUnderWay is shared by all readers to catch templates that contain themselves.
 */
using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.Content;

/// <summary>
/// Turns a scene or template file into objects that are not yet in any scene. All objects and components are made
/// first and their fields filled afterwards, so a field can refer to anything in the file.
/// </summary>
internal sealed class HierarchyReader
{
    /// <summary>
    /// These are the keys of a template's root; overrides allow the same ones except "template",
    /// and only objects in a list may add "repeat".
    /// </summary>
    private static readonly string[] ObjectKeys =
        ["name", "template", "active", "tag", "layer", "position", "rotation", "scale", "components", "children", "overrides"];

    private static readonly string[] ListedObjectKeys = [.. ObjectKeys, "repeat"];
    private static readonly HashSet<string> templatesUnderWay = [];

    /// <summary>
    /// Kept in the order read, so where two entries name the same field of one component, the later
    /// one wins.
    /// </summary>
    private readonly List<(Component Component, ContentNode Fields)> unfilled = [];

    public static SceneObject[] ReadScene(string path, ContentNode document)
    {
        document.AllowOnly("objects");
        var reader = new HierarchyReader();

        // A stand-in parent lets top-level objects refer to each other like any other siblings.
        var top = new SceneObject(path) { Id = StableId.Of(path) };
        reader.ReadChildren(document.Require("objects"), top);
        reader.Finish(top);
        return [.. top.Transform.Children.Select(child => child.SceneObject)];
    }

    public static void ReadTemplate(string path, ContentNode document, Action<SceneObject> onRootMade)
    {
        templatesUnderWay.Add(path);
        try
        {
            document.AllowOnly(ObjectKeys);
            var reader = new HierarchyReader();
            var root = reader.ReadObject(document, null);
            // The root's id must be set before Finish, because the ids below it are derived from
            // it.
            root.Id = StableId.Of(path);
            // The caller receives the root while its components' fields are still unfilled.
            onRootMade(root);
            reader.Finish(root);
        }
        finally
        {
            // Runs after a failure too; otherwise the next attempt to read this template would be
            // reported as containing itself.
            templatesUnderWay.Remove(path);
        }
    }

    private static SceneObject CopyOfTemplate(ContentNode path)
    {
        // If a child inside template A asks for A, the path is still in the set and reading stops
        // here instead of going round.
        if (templatesUnderWay.Contains(path.AsWord()))
            throw path.Error($"template {path} contains itself");
        var template = ContentLibrary.Find<SceneObject>(path.AsWord()) ?? throw path.Error($"unknown template {path}");
        return ObjectCopier.Copy(template);
    }

    /// <summary>
    /// Derives ids downwards from the owner's id, so a child needs its own id before the call for
    /// its children. Ids are kept distinct among one owner's components and direct children.
    /// </summary>
    private static void AssignIds(SceneObject owner)
    {
        var taken = new HashSet<int>();
        foreach (var component in owner.Components)
            component.Id = Unique("#" + component.GetType().Name);
        foreach (var child in owner.Transform.Children)
        {
            child.SceneObject.Id = Unique("/" + child.Name);
            AssignIds(child.SceneObject);
        }

        int Unique(string name)
        {
            int id = StableId.Within(owner.Id, name);
            // Of two children named "Coin", the first gets the id of "/Coin" and the second mixes
            // "+" into that id. Reordering children of the same name therefore swaps their ids.
            while (!taken.Add(id))
                id = StableId.Within(id, "+");
            return id;
        }
    }

    private void Finish(SceneObject top)
    {
        // Ids depend on names, and "name" or "overrides" can still change those while the tree is
        // being read, so this waits until the tree is complete.
        AssignIds(top);
        // "./" starts at the component's own object and "/" at top. In a scene "/Player" is thus a
        // top-level object, in a template a child of the root.
        foreach (var (component, fields) in unfilled)
            new FieldReader(component.Transform, top.Transform).Fill(component, fields);
    }

    private void ReadChildren(ContentNode children, SceneObject parent)
    {
        foreach (var child in children.AsList())
        {
            child.AllowOnly(ListedObjectKeys);
            var repeat = child["repeat"];
            repeat?.AllowOnly("count", "step");
            int count = repeat is null ? 1 : PlainValues.Whole(repeat.Require("count"));
            var step = repeat?["step"] is { } given ? PlainValues.Vector(given) : Vector3.Zero;
            // The entry is read afresh for each repetition. With count 3, x position 1 and x step
            // 2, the objects stand at 1, 3 and 5; a count of zero or less makes none.
            for (int i = 0; i < count; i++)
                ReadObject(child, parent).Transform.LocalPosition += step * i;
        }
    }

    private SceneObject ReadObject(ContentNode node, SceneObject? parent)
    {
        // A copy already has a name, so "name" is required only without a template.
        var made = node["template"] is { } template ? CopyOfTemplate(template) : new SceneObject(node.Require("name").AsWord());
        made.Place(parent?.Transform, null);
        Apply(node, made);
        return made;
    }

    private void Apply(ContentNode node, SceneObject target)
    {
        // Keys take effect in the order written, so "overrides" can reach objects from "children"
        // only when it comes after. "template" and "repeat" have no case because the callers have
        // dealt with them.
        foreach (var (key, value) in node.AsMap())
        {
            switch (key.Word)
            {
                case "name": target.Name = value.AsWord(); break;
                case "active": target.SetActive(PlainValues.Flag(value)); break;
                case "tag": target.Tag = value.AsWord(); break;
                case "layer": target.Layer = PlainValues.Layer(value); break;
                case "position": target.Transform.LocalPosition = PlainValues.Vector(value); break;
                case "rotation": target.Transform.LocalEulerAngles = PlainValues.Vector(value); break;
                case "scale": target.Transform.LocalScale = PlainValues.Vector(value); break;
                case "components": ReadComponents(value, target); break;
                case "children": ReadChildren(value, target); break;
                case "overrides": ReadOverrides(value, target); break;
            }
        }
    }

    // An entry changes the template's component of its type where there is one left, and otherwise adds its own.
    private void ReadComponents(ContentNode entries, SceneObject target)
    {
        // Each match is struck off this list. If a template has one Light, the first Light entry
        // changes it and a second entry adds another.
        var inherited = target.Components.ToList();
        foreach (var entry in entries.AsList())
        {
            // An entry is either a bare type name, which has no fields to fill, or a map with a
            // single pair.
            var (name, fields) = entry.Word is not null ? (entry, null)
                : entry.AsMap() is [var only] ? only
                : throw entry.Error("expected one 'Type: fields' pair in each entry of 'components'");
            var type = ContentLibrary.Types.FindComponent(name);
            var component = inherited.Find(candidate => candidate.GetType() == type)
                ?? target.Attach((Component)FieldModel.Create(type));
            inherited.Remove(component);
            if (fields is not null)
                unfilled.Add((component, fields));
        }
    }

    private void ReadOverrides(ContentNode overrides, SceneObject instance)
    {
        foreach (var (path, changes) in overrides.AsMap())
        {
            changes.AllowOnly([.. ObjectKeys.Except(["template"])]);
            // Changes land on the copy, not the template, and component fields join the same queue
            // as the rest of the document.
            Apply(changes, (instance.Transform.Find(path.AsWord()) ?? throw path.Error($"unknown object {path}")).SceneObject);
        }
    }
}
