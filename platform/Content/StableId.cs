namespace TurfToss.Platform.Content;

/// <summary>Object ids from content paths. Saved keys contain them: changing this arithmetic loses players' progress.</summary>
internal static class StableId
{
    private const uint Seed = 2166136261;
    private const uint Prime = 16777619;

    public static int Of(string path) => Mix(Seed, path);

    public static int Within(int ownerId, string name) => Mix((uint)ownerId, name);

    private static int Mix(uint hash, string text)
    {
        foreach (char character in text)
            hash = (hash ^ character) * Prime;
        return (int)(hash & int.MaxValue);
    }
}
