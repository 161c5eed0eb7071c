namespace TurfToss.Platform.Scenes;

/// <summary>The names that content gives the 32 layers.</summary>
public static class Layers
{
    private static IReadOnlyList<string> names = [];

    public static IReadOnlyList<string> Names => names;

    /// <summary>The layer's number, or -1 when no layer has the name.</summary>
    public static int IndexOf(string name)
    {
        for (int layer = 0; layer < names.Count; layer++)
        {
            if (names[layer] == name)
                return layer;
        }
        return -1;
    }

    internal static void Reset(IReadOnlyList<string> layerNames) => names = layerNames;
}
