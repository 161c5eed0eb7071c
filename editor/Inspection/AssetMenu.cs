/*
 * Offers a button for each exported type in the game's assembly that carries an
 * AssetMenuAttribute. A click picks a file name that is not taken, creates an instance of the type
 * to learn its defaults, and writes them out as lines of text.
 */
using System.Reflection;
using System.Text.Json;

namespace TurfToss.Editor;

/// <summary>The list of new data assets: each button starts a content file, to be filled in by hand.</summary>
internal static class AssetMenu
{
    public const string Title = "New data asset";

    private const string Folder = "data";

    public static void Fill(Form form)
    {
        form.AddHeading(Title);
        form.AddNote($"Each writes a file in content/{Folder}.");
        var entries =
            from type in typeof(GameManager).Assembly.GetExportedTypes()
            let menu = type.GetCustomAttribute<AssetMenuAttribute>()
            where menu is not null
            select (Text: menu.Entry ?? type.Name, FileName: menu.FileName ?? type.Name, Type: type);
        foreach (var (text, fileName, type) in entries.OrderBy(entry => entry.Text, StringComparer.Ordinal))
            form.AddButton(text, () => Create(type, fileName));
    }

    private static void Create(Type type, string fileName)
    {
        string folder = Path.Combine(ContentLibrary.TopFolder, Folder);
        string name = fileName + ".yaml";
        // Existing files are kept: if Item.yaml is there, Item 2.yaml is tried, then Item 3.yaml.
        for (int copy = 2; File.Exists(Path.Combine(folder, name)); copy++)
            name = $"{fileName} {copy}.yaml";

        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllLines(Path.Combine(folder, name), LinesOf(type));
            Log.Info($"Created {Folder}/{name}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not create {Folder}/{name}: {failure.Message}");
        }
    }

    // Simple defaults are written out, which also pins one that would differ at each launch, such as a fresh save key.
    private static List<string> LinesOf(Type type)
    {
        var asset = (DataAsset)FieldModel.Create(type);
        // Runs before the fields are read, so that values set by the reset step are written too.
        asset.OnEditorReset();
        List<string> lines = [$"type: {type.Name}"];
        foreach (var field in FieldModel.FieldsOf(type))
        {
            // JSON quoting keeps text with quotes or line breaks on one line. Anything else,
            // including a null string or an enum, becomes a commented line that only names the
            // field.
            lines.Add(field.Get(asset) is (bool or int or float or string) and var value
                ? $"{field.Name}: {JsonSerializer.Serialize(value)}"
                : $"# {field.Name}:");
        }
        return lines;
    }
}
