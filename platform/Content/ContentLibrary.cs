using System.Reflection;
using System.Runtime.CompilerServices;
using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.Content;

/// <summary>
/// The content folder. A file goes by its path from there without the extension, such as "sprites/ui/coin",
/// and is read when first asked for.
/// </summary>
public static class ContentLibrary
{
    private const string SettingsPath = "settings";
    private const string ScenesFolder = "scenes/";
    private const string Yaml = ".yaml";

    private static readonly Dictionary<string, string> files = [];
    private static readonly Dictionary<string, string> scenePaths = [];
    private static readonly Dictionary<string, ContentNode> documents = [];
    private static readonly Dictionary<string, EngineObject> loaded = [];
    private static readonly Dictionary<string, Color> palette = [];
    private static readonly ConditionalWeakTable<object, string> tableFiles = [];

    /// <summary>Every scene, template and asset.</summary>
    public static IEnumerable<string> Paths => files.Keys.Where(path => path != SettingsPath);

    public static IReadOnlyCollection<string> SceneNames => scenePaths.Keys;

    /// <summary>The content folder that lies over any others, where tools put new files.</summary>
    public static string TopFolder { get; private set; } = "";

    public static IReadOnlyList<string> BuildOrder { get; private set; } = [];

    /// <summary>For the tool that writes record tables: one that is named but not there yet is no mistake.</summary>
    public static bool StartsMissingTablesEmpty { get; set; }

    internal static TypeCatalog Types { get; private set; } = null!;

    /// <summary>The "content" folder beside the program or, in a checkout, the nearest one above it.</summary>
    public static string FindFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(candidate, SettingsPath + Yaml)))
                return candidate;
        }
        throw new ContentException("content", 0, "the folder is neither beside the program nor above it");
    }

    public static bool Has(string path) => files.ContainsKey(path);

    /// <summary>The asset, or the template's root or a component on it.</summary>
    public static T Load<T>(string path) where T : EngineObject =>
        Find<T>(path) ?? throw new ContentException(path, 0, $"there is no {typeof(T).Name} at this path");

    /// <summary>Like <see cref="Load{T}"/>, but null when the path holds nothing or something else.</summary>
    public static T? Find<T>(string path) where T : EngineObject =>
        Has(path) ? Load(path) switch { T found => found, SceneObject root => root.Get<T>(), _ => null } : null;

    /// <summary>Reads a palette name, "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryReadColor(ReadOnlySpan<char> text, out Color color) =>
        palette.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out color) || Color.TryParse(text, out color);

    /// <summary>Where the scene of that name is on disk.</summary>
    public static string FileOfScene(string name) => files[scenePaths[name]];

    /// <summary>Where on disk the record table is that this very list was read from, if it was.</summary>
    public static string? FileOfTable(object list) => tableFiles.TryGetValue(list, out string? file) ? file : null;

    internal static void Open(IEnumerable<string> folders, IEnumerable<Assembly> assemblies)
    {
        Types = new TypeCatalog(assemblies.Prepend(typeof(ContentLibrary).Assembly));
        files.Clear();
        scenePaths.Clear();
        documents.Clear();
        loaded.Clear();
        StartsMissingTablesEmpty = false;
        foreach (string folder in folders)
            Index(folder);
        ReadSettings(Document(SettingsPath));
    }

    internal static EngineObject Load(string path)
    {
        if (loaded.TryGetValue(path, out var known))
            return known;
        try
        {
            Read(path);
            return loaded[path];
        }
        catch (ContentException)
        {
            // Nothing half read may be handed out later as if it were whole.
            loaded.Remove(path);
            throw;
        }
    }

    internal static SceneObject[] BuildScene(string name) => scenePaths.TryGetValue(name, out string? path)
        ? HierarchyReader.ReadScene(path, Document(path))
        : throw new ContentException(ScenesFolder + name + Yaml, 0, $"unknown scene '{name}'");

    /// <summary>Reads a record table, which lies beside the file that names it.</summary>
    internal static object ReadTable(ContentNode name, Type listType)
    {
        string file = Path.Combine(
            Path.GetDirectoryName(files[Path.ChangeExtension(name.File, null)])!, Path.GetFileName(name.AsWord()));
        object list = StartsMissingTablesEmpty && !File.Exists(file)
            ? FieldModel.MakeList(listType, [])
            : RecordTable.Read(file, FieldModel.ElementTypeOf(listType)!);
        tableFiles.Add(list, file);
        return list;
    }

    private static void Index(string folder)
    {
        TopFolder = folder;
        var seen = new HashSet<string>();
        var everything = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories);
        foreach (string file in everything.Order(StringComparer.Ordinal))
        {
            string extension = Path.GetExtension(file);
            if (extension != Yaml && Types.ForExtension(extension) is null)
                continue;

            string path = Path.GetRelativePath(folder, file)[..^extension.Length].Replace('\\', '/');
            if (!seen.Add(path))
                throw new ContentException(path + extension, 0, "another file has the same name but for its extension");
            files[path] = file;
            if (extension == Yaml && path.StartsWith(ScenesFolder, StringComparison.Ordinal))
                scenePaths[Path.GetFileName(path)] = path;
        }
    }

    private static void ReadSettings(ContentNode settings)
    {
        settings.AllowOnly("buildOrder", "layers", "palette");
        BuildOrder = [.. settings.Require("buildOrder").AsList().Select(name => name.AsWord())];
        Layers.Reset([.. settings.Require("layers").AsList().Select(name => name.AsWord())]);
        palette.Clear();
        foreach (var (name, value) in settings.Require("palette").AsMap())
            palette[name.AsWord()] = PlainValues.ColorOf(value);
    }

    private static ContentNode Document(string path) => documents.TryGetValue(path, out var document)
        ? document
        : documents[path] = ContentNode.Parse(path + Yaml, File.ReadAllText(files[path]));

    // An object is listed before its fields are filled, so that files may refer to each other.
    private static void Read(string path)
    {
        if (Types.ForExtension(Path.GetExtension(files[path])) is { } fileType)
        {
            ReadFile(List(path, (FileAsset)FieldModel.Create(fileType)), path);
        }
        else if (scenePaths.ContainsValue(path))
        {
            List(path, new SceneAsset());
        }
        else if (Document(path)["type"] is { } typeName)
        {
            var asset = List(path, (Asset)FieldModel.Create(Types.Find(typeName, typeof(DataAsset))));
            FieldReader.ForAssetFile.FillAsset(asset, Document(path));
        }
        else
        {
            HierarchyReader.ReadTemplate(path, Document(path), root => loaded[path] = root);
        }
    }

    private static void ReadFile(FileAsset asset, string path)
    {
        try
        {
            asset.Read(File.ReadAllBytes(files[path]));
        }
        catch (FormatException failure)
        {
            throw new ContentException(path + Path.GetExtension(files[path]), 0, failure.Message);
        }
    }

    private static T List<T>(string path, T asset) where T : Asset
    {
        (asset.Name, asset.Id) = (Path.GetFileName(path), StableId.Of(path));
        loaded[path] = asset;
        return asset;
    }
}
