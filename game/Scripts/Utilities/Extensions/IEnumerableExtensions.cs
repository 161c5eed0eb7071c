namespace BraskGames.Extensions;

/// <summary>Random picks from sequences.</summary>
public static class IEnumerableExtensions
{
    /// <summary>Every element is equally likely. An empty sequence throws.</summary>
    public static T GetRandomElement<T>(this IEnumerable<T> enumerable) =>
        enumerable.ElementAt(GameRandom.Between(0, enumerable.Count()));
}
