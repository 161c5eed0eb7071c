namespace TurfToss.Platform.Storage;

/// <summary>
/// The saved progress: integers, floats and strings by key. A value of another kind than the one asked for reads as
/// absent. Changes reach the disk within a second, without holding up a frame.
/// </summary>
public static class Preferences
{
    private static Dictionary<string, PreferenceValue> values = [];
    private static PreferenceFile? file;
    private static BackgroundSaver<KeyValuePair<string, PreferenceValue>[]>? saver;
    private static bool hasChanges;
    private static bool isUrgent;

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static bool HasString(string key) => values.GetValueOrDefault(key).Text is not null;

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key).Whole ?? fallback;

    /// <summary>An integer serves too: JSON tools and people drop the ".0".</summary>
    public static float GetFloat(string key, float fallback = 0f) =>
        values.TryGetValue(key, out var value) ? value.Number ?? value.Whole ?? fallback : fallback;

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new(Whole: value));

    /// <summary>Infinity and not-a-number are refused, and the key keeps what it had.</summary>
    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, new(Number: value));
        else
            Log.Warning($"'{key}' was not saved: {value} is not a finite number.");
    }

    public static void SetString(string key, string value) => Set(key, new(Text: value));

    public static void Delete(string key) => hasChanges |= values.Remove(key);

    public static void DeleteAll()
    {
        values.Clear();
        hasChanges = true;
    }

    /// <summary>Has the changes written when this frame ends rather than soon. It does not wait for the disk.</summary>
    public static void Flush() => isUrgent = true;

    /// <summary>Writes what has changed so far. Later changes last only as long as this launch.</summary>
    public static void StopSaving()
    {
        EndFrame();
        saver?.Dispose();
        saver = null;
    }

    internal static void Reset(IDataFiles files)
    {
        Close();
        file = new PreferenceFile(files);
        values = file.Open(out hasChanges);
        saver = file.CanSave ? new(file.Save) : null;
    }

    /// <summary>
    /// The disk only ever sees the values as they stood between two frames, so that a crash cannot part a purchase
    /// from its price.
    /// </summary>
    internal static void EndFrame()
    {
        if (hasChanges)
            saver?.Take([.. values]);
        if (isUrgent)
            saver?.Hurry();
        hasChanges = isUrgent = false;
    }

    /// <summary>Writes what is left and lets go of the data folder.</summary>
    internal static void Close()
    {
        StopSaving();
        file?.Dispose();
        file = null;
    }

    private static void Set(string key, PreferenceValue value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        hasChanges = true;
    }
}
