using TurfToss.Platform.Storage;

namespace TurfToss.Platform.Services;

/// <summary>Keeps a local date and time under a key, alongside the other preferences.</summary>
public static class SaveDataPackage
{
    public static DateTime Load(string key, DateTime fallback) => StoredTime.Get(key) ?? fallback;

    public static void Save(string key, DateTime local)
    {
        StoredTime.Set(key, local);
        Preferences.Flush();
    }
}
