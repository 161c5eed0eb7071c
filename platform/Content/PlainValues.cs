/*
 * Converts single nodes to simple values and reports bad input as an error at the node. CanRead
 * tells whether a type is handled and Read converts it, through the readers table or, for enums,
 * by name. Flag, Whole, Vector and Layer also serve HierarchyReader directly, so both write values
 * the same way.
 */
using System.Globalization;
using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.Content;

/// <summary>How numbers, words, vectors, colours and curves are written in content files.</summary>
internal static class PlainValues
{
    /// <summary>
    /// Looked up by exact type. An entry added here also makes CanRead accept the type.
    /// </summary>
    private static readonly Dictionary<Type, Func<ContentNode, object>> readers = new()
    {
        [typeof(string)] = node => node.AsWord(),
        [typeof(bool)] = node => Flag(node),
        [typeof(int)] = node => Whole(node),
        [typeof(float)] = node => Number(node),
        [typeof(Vector2)] = node => new Vector2(Numbers(node, 2)),
        [typeof(Vector3)] = node => Vector(node),
        [typeof(Vector4)] = node => new Vector4(Numbers(node, 4)),
        [typeof(Color)] = node => ColorOf(node),
        [typeof(Curve)] = node => new Curve(Keys(node, (time, value) => new CurveKey(time, Number(value)))),
        [typeof(Gradient)] = node => new Gradient(Keys(node, (time, value) => new GradientKey(time, ColorOf(value)))),
        [typeof(LayerMask)] = node => LayerMask.Of([.. node.AsList().Select(Layer)]),
        [typeof(AssetReference)] = node => ContentLibrary.Has(node.AsWord())
            ? new AssetReference(node.AsWord())
            : throw node.Error($"unknown template {node}"),
    };

    /// <summary>
    /// Has to be true before Read is called: for a type that is neither an enum nor in the table,
    /// the lookup in Read throws.
    /// </summary>
    public static bool CanRead(Type type) => type.IsEnum || readers.ContainsKey(type);

    public static object Read(ContentNode node, Type type)
    {
        if (!type.IsEnum)
            return readers[type](node);
        // IsDefined accepts just one exact, case-sensitive name. Parse alone would also take
        // numbers and comma-separated names.
        return Enum.IsDefined(type, node.AsWord())
            ? Enum.Parse(type, node.AsWord())
            : throw node.Error($"{node} is not one of {string.Join(", ", Enum.GetNames(type))}");
    }

    /// <summary>
    /// Case does not matter, so "True" passes; "1" and "yes" do not.
    /// </summary>
    public static bool Flag(ContentNode node) =>
        bool.TryParse(node.AsWord(), out bool flag) ? flag : throw node.Error($"{node} is neither true nor false");

    /// <summary>
    /// "2.0" is refused, and so is a number outside the int range, such as 3000000000.
    /// </summary>
    public static int Whole(ContentNode node) => int.TryParse(node.AsWord(), CultureInfo.InvariantCulture, out int whole)
        ? whole
        : throw node.Error($"{node} is not a whole number");

    public static Vector3 Vector(ContentNode node) => new(Numbers(node, 3));

    public static int Layer(ContentNode node) =>
        Layers.IndexOf(node.AsWord()) is >= 0 and int layer ? layer : throw node.Error($"unknown layer {node}");

    /// <summary>A palette name, "#rrggbb" or "#rrggbbaa"; or a list of one of those and an opacity.</summary>
    public static Color ColorOf(ContentNode node)
    {
        // [red, 0.5] reads red first and then applies the opacity 0.5.
        if (node.Items is [var solid, var opacity])
            return ColorOf(solid).WithAlpha(Number(opacity));
        return ContentLibrary.TryReadColor(node.AsWord(), out var color)
            ? color
            : throw node.Error($"unknown colour {node}");
    }

    /// <summary>
    /// The invariant culture makes "1.5" mean the same on every machine. Exponents are allowed but
    /// group separators are not, so "1,5" is an error and not 15.
    /// </summary>
    private static float Number(ContentNode node) =>
        float.TryParse(node.AsWord(), NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
            ? number
            : throw node.Error($"{node} is not a number");

    // One number stands for all of them, as in "scale: 2".
    private static float[] Numbers(ContentNode node, int count)
    {
        if (node.Word is not null)
            return [.. Enumerable.Repeat(Number(node), count)];
        // A list must have exactly the expected length: two numbers for a Vector3 are an error,
        // not padded with zero.
        return node.AsList().Count == count
            ? [.. node.AsList().Select(Number)]
            : throw node.Error($"expected {count} numbers, found {node.AsList().Count}");
    }

    /// <summary>
    /// Each key is a pair such as [0.5, 2]. Keys stay in the order written, and a malformed one
    /// throws only when the sequence is enumerated.
    /// </summary>
    private static IEnumerable<TKey> Keys<TKey>(ContentNode node, Func<float, ContentNode, TKey> makeKey) =>
        node.AsList().Select(key => key.Items is [var time, var value]
            ? makeKey(Number(time), value)
            : throw key.Error($"expected a key written [time, value], found {key}"));
}
