/*
 * Binds an event entry to a concrete method while content loads. Receivers lists the objects or
 * the type that may answer, MethodsNamed finds candidates on each, and the first that fits becomes
 * a WiredCall. Either the event's own argument is passed on, or Arguments prepares fixed constants
 * through the FieldReader.
 */
using System.Reflection;
using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.Content;

/// <summary>Reads <c>{ target or find, call, with }</c> and settles at load time which method that means.</summary>
internal static class WiredCallReader
{
    public static WiredCall Read(ContentNode node, Type? eventArgument, FieldReader fields)
    {
        node.AllowOnly("target", "find", "call", "with");
        var name = node.Require("call");
        // Null when "with" is absent, which differs from an empty list: only null lets the event's
        // argument be passed on.
        var constants = node["with"]?.AsList();

        foreach (var (target, type) in Receivers(node, fields))
        {
            var methods = MethodsNamed(type, name.AsWord()).ToList();
            var soughtType = target is null ? type : null;
            // Tried before Accepts, so for an event with a float argument a method taking one
            // float wins over an overload without parameters.
            if (constants is null && methods.Find(method => TakesOnly(method, eventArgument)) is { } passing)
                return new WiredCall(target, soughtType, passing, null);
            // Overloads are told apart by the number of constants, not their types; the first
            // fitting one is used.
            if (methods.Find(method => Accepts(method, constants?.Count ?? 0)) is { } fitting)
                return new WiredCall(target, soughtType, fitting, Arguments(fitting, constants ?? [], fields));
        }
        throw name.Error($"the target has no public method or property {name} taking {constants?.Count ?? 0} argument(s)");
    }

    // A scene object answers for its components too, so content rarely has to say which one it means.
    private static IEnumerable<(EngineObject? Target, Type Type)> Receivers(ContentNode node, FieldReader fields)
    {
        // "find" yields only a type, so the call is stored with a null target and the type to
        // seek.
        if (node["find"] is { } typeName)
            return [(null, ContentLibrary.Types.FindComponent(typeName))];

        var target = fields.Resolve(node.Require("target"));
        IEnumerable<EngineObject> receivers = target is SceneObject owner ? [owner, .. owner.Components] : [target];
        return receivers.Select(receiver => ((EngineObject?)receiver, receiver.GetType()));
    }

    /// <summary>
    /// "set_" lets content name a property: "Volume" also matches its setter, which takes the new
    /// value as its one parameter.
    /// </summary>
    private static IEnumerable<MethodInfo> MethodsNamed(Type type, string name) => type
        .GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy)
        .Where(method => !method.IsGenericMethod && (method.Name == name || method.Name == "set_" + name));

    /// <summary>
    /// IsAssignableFrom gives false for null, so an event without an argument never matches.
    /// </summary>
    private static bool TakesOnly(MethodInfo method, Type? argument) =>
        method.GetParameters() is [var only] && only.ParameterType.IsAssignableFrom(argument);

    /// <summary>
    /// One constant fits (int amount, bool loud = false), because the rest has a default, but not
    /// (int a, int b).
    /// </summary>
    private static bool Accepts(MethodInfo method, int count) =>
        method.GetParameters() is var parameters
        && count <= parameters.Length
        && parameters.Skip(count).All(parameter => parameter.HasDefaultValue);

    private static object?[] Arguments(MethodInfo method, List<ContentNode> constants, FieldReader fields) =>
    [
        .. method.GetParameters().Select((parameter, i) =>
            i < constants.Count ? fields.Read(constants[i], parameter.ParameterType) : parameter.DefaultValue),
    ];
}
