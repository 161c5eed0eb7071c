using System.Text.Encodings.Web;
using System.Text.Json;

namespace TurfToss.Platform.Storage;

/// <summary>The preferences on disk: one flat JSON object, and a spare copy in case that gets damaged.</summary>
internal sealed class PreferenceFile(IDataFiles files) : IDisposable
{
    private const string Name = "preferences.json";
    private const string SpareName = "preferences.backup.json";
    private const string DamagedName = "preferences.damaged.json";
    private const string TemporaryName = "preferences.tmp";

    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private IDisposable? claim;
    private bool isFailing;

    public bool CanSave => claim is not null;

    /// <summary>Claims the folder and reads what is saved. Whatever goes wrong, the game can be played.</summary>
    public Dictionary<string, PreferenceValue> Open(out bool needsRepair)
    {
        needsRepair = false;
        string? problem = Attempt(() => claim = files.Claim());
        Dictionary<string, PreferenceValue>? values = null;
        try
        {
            values = files.Read(Name) is { } bytes ? Parse(bytes) : [];
            needsRepair = values is null;
            values ??= Recover();
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // A file that cannot be opened just now may be perfectly good, so it must not be written over.
            problem ??= failure.Message;
            Dispose();
        }

        if (problem is not null)
            Log.Warning($"Progress will not be saved: the data folder is read-only or in use by another copy. {problem}");
        return values ?? [];
    }

    /// <summary>False when the write failed, which leaves the old file whole. A run of failures is logged once.</summary>
    public bool Save(KeyValuePair<string, PreferenceValue>[] values)
    {
        byte[] bytes = Format(values);
        string? problem = Attempt(() =>
        {
            Replace(Name, bytes);
            Replace(SpareName, bytes);
        });
        if (problem is not null && !isFailing)
            Log.Warning($"Progress could not be saved. {problem}");
        isFailing = problem is not null;
        return !isFailing;
    }

    public void Dispose()
    {
        claim?.Dispose();
        claim = null;
    }

    private Dictionary<string, PreferenceValue> Recover()
    {
        var spare = files.Read(SpareName) is { } bytes ? Parse(bytes) : null;
        Log.Warning($"{Name} is damaged; " + (spare is null ? "starting afresh." : "using the last good copy."));

        // Copied rather than moved: were the game killed now, a missing file would read as a fresh start.
        if (CanSave && files.Read(Name) is { } damaged)
            Attempt(() => files.Write(DamagedName, damaged));
        return spare ?? [];
    }

    private void Replace(string name, byte[] bytes)
    {
        files.Write(TemporaryName, bytes);
        files.Rename(TemporaryName, name);
    }

    private static Dictionary<string, PreferenceValue>? Parse(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var values = new Dictionary<string, PreferenceValue>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (PreferenceValue.Read(member.Value) is { } value)
                    values[member.Name] = value;
            }
            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static byte[] Format(KeyValuePair<string, PreferenceValue>[] values)
    {
        var bytes = new MemoryStream();
        using var writer = new Utf8JsonWriter(bytes, Readable);
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            writer.WritePropertyName(key);
            value.Write(writer);
        }
        writer.WriteEndObject();
        writer.Flush();
        return bytes.ToArray();
    }

    private static string? Attempt(Action diskWork)
    {
        try
        {
            diskWork();
            return null;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            return failure.Message;
        }
    }

    private static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
