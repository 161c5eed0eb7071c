using System.Text.Json;
using TurfToss.Platform.Storage;

namespace TurfToss.Platform.Services;

/// <summary>
/// Stands in for a remote-configuration service, without a network: its values are the members of an optional
/// remote-config.json in the data folder, read at launch.
/// </summary>
public static class RemoteConfiguration
{
    private const string FileName = "remote-config.json";

    private static readonly Queue<Action<FetchResponse>> waiting = [];
    private static Dictionary<string, string>? values;

    /// <summary>The fetch is over before any scene wakes, so every listener hears of it in the next frame.</summary>
    public static void AddFetchListener(Action<FetchResponse> listener) => waiting.Enqueue(listener);

    /// <summary>A member that is not a string comes as its JSON text.</summary>
    public static string GetString(string key, string fallback = "") => values?.GetValueOrDefault(key) ?? fallback;

    internal static void Reset(IDataFiles files)
    {
        waiting.Clear();
        values = null;
        try
        {
            if (files.Read(FileName) is not { } bytes)
                return;
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            values = [];
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = member.Value.ToString();
        }
        catch (Exception failure) when (
            failure is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            values = null;
            Log.Warning($"{FileName} is ignored. {failure.Message}");
        }
    }

    internal static void Update()
    {
        for (int left = waiting.Count; left > 0; left--)
        {
            try
            {
                waiting.Dequeue()(new FetchResponse(values is not null));
            }
            catch (Exception failure)
            {
                Log.Error(failure);
            }
        }
    }
}
