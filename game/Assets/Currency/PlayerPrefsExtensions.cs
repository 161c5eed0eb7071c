/// <summary>Keeps a whole object as JSON text under one preference key.</summary>
public static class PlayerPrefsExtensions
{
    public static void SaveData<T>(string key, T data) where T : DataAsset
    {
        string json = Json.Write(data);
        Preferences.SetString(key, json);
        Log.Info($"<color=green>Saved: <b>{json}</b></color>");
    }

    /// <summary>A fresh asset, with its defaults wherever nothing readable is stored.</summary>
    public static T LoadData<T>(string key) where T : DataAsset, new()
    {
        var data = new T();
        TryOverwrite(key, data);
        return data;
    }

    /// <summary>An unreadable record is logged and leaves the target as it was.</summary>
    public static bool TryOverwrite(string key, object target)
    {
        if (Json.TryOverwrite(Preferences.GetString(key, ""), target, out string problem))
            return true;
        Log.Warning($"The saved record \"{key}\" cannot be read and is ignored: {problem}");
        return false;
    }
}
