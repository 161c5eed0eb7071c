/*
 * Indexes the public, concrete engine types of the given assemblies once, then answers lookups by
 * name or file extension. Find turns a name in content into a type that fits the place where it is
 * used, and reports unknown or ambiguous names at their node.
 */
using System.Reflection;
using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.Content;

/// <summary>The component and asset types that content may name: by full name, or by short name where that is unique.</summary>
internal sealed class TypeCatalog
{
    private readonly Dictionary<string, Type> byFullName = [];
    private readonly ILookup<string, Type> byShortName;
    private readonly Dictionary<string, Type> byExtension = [];

    public TypeCatalog(IEnumerable<Assembly> assemblies)
    {
        foreach (var type in assemblies.Distinct().SelectMany(assembly => assembly.GetExportedTypes()))
        {
            if (type.IsAbstract || !type.IsSubclassOf(typeof(EngineObject)))
                continue;
            // If two assemblies export the same full name, the later one replaces the earlier.
            byFullName[type.FullName!] = type;
            if (type.GetCustomAttribute<FileExtensionAttribute>() is { } file)
                byExtension[file.Extension] = type;
        }
        byShortName = byFullName.Values.ToLookup(type => type.Name);
    }

    public Type? ForExtension(string extension) => byExtension.GetValueOrDefault(extension);

    public Type FindComponent(ContentNode name) => Find(name, typeof(Component));

    public Type Find(ContentNode name, Type baseType)
    {
        // A full name that matches hides short names. Filtering by base type comes before
        // counting, so a component and an asset may share a short name without clashing.
        var fitting = (byFullName.TryGetValue(name.AsWord(), out var exact) ? [exact] : byShortName[name.AsWord()])
            .Where(baseType.IsAssignableFrom)
            .ToList();
        return fitting switch
        {
            [var only] => only,
            [] => throw name.Error($"unknown {baseType.Name} type {name}"),
            _ => throw name.Error($"{name} could be {string.Join(" or ", fitting)}"),
        };
    }
}
