/*
 * Turns simple values into the text a form row shows, and typed text back into values. Both ways
 * use the invariant culture, so the decimal sign is a point whatever the system's language. When
 * Parse returns null, FieldRow leaves the bound value alone. Form asks IsChosen whether a row is
 * clicked through instead of typed.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace TurfToss.Editor;

/// <summary>Simple values as the text that is shown and typed for them.</summary>
public static partial class ValueText
{
    /// <summary>
    /// A type added here also needs a way through Parse.
    /// </summary>
    private static readonly Type[] Typed =
        [typeof(string), typeof(int), typeof(float), typeof(Vector2), typeof(Vector3), typeof(Color), typeof(LayerMask)];

    public static bool IsSimple(Type type) => IsChosen(type) || Typed.Contains(type);

    /// <summary>Has few enough values to click through, so it is never typed.</summary>
    public static bool IsChosen(Type type) => type == typeof(bool) || type.IsEnum;

    /// <summary>A name from code as words: "brushSize" is "Brush size".</summary>
    public static string Caption(string name)
    {
        // The name must hold more than underscores, since its first character is read below.
        // "_maxHP" becomes "max HP" here and "Max hp" in the end.
        string words = WordStart().Replace(name.Trim('_'), " ");
        return char.ToUpperInvariant(words[0]) + words[1..].ToLowerInvariant();
    }

    /// <summary>
    /// Floats keep at most three decimals, so 1.23456 shows as "1.235" and parsing that loses the
    /// rest. A colour has six hex digits, or eight when its alpha is below 1.
    /// </summary>
    public static string Format(object? value) => value switch
    {
        bool isOn => isOn ? "On" : "Off",
        float number => number.ToString("0.###", CultureInfo.InvariantCulture),
        Vector2 pair => $"{Format(pair.X)}, {Format(pair.Y)}",
        Vector3 triple => $"{Format(triple.AsVector2())}, {Format(triple.Z)}",
        Color color => "#" + Convert.ToHexStringLower(BitConverter.GetBytes(color.Pack()), 0, color.A < 1f ? 4 : 3),
        LayerMask mask => string.Join(", ", Layers.Names.Where((_, layer) => mask.Contains(layer))),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>Null when the text is no value of the type, as it often is halfway through typing.</summary>
    public static object? Parse(string text, Type type)
    {
        if (type == typeof(string))
            return text;
        if (type == typeof(int))
            return int.TryParse(text, CultureInfo.InvariantCulture, out int whole) ? whole : null;
        if (type == typeof(Color))
            return ContentLibrary.TryReadColor(text, out var color) ? color : null;

        // Commas and spaces both separate and empty pieces are dropped, so "1, 2" and "1 2" read
        // alike.
        string[] words = text.Split([',', ' '], StringSplitOptions.RemoveEmptyEntries);
        return type == typeof(LayerMask) ? Mask(Array.ConvertAll(words, Layers.IndexOf)) : Numbers(words, type);
    }

    /// <summary>
    /// One unknown layer refuses the whole text instead of giving a partial mask.
    /// </summary>
    private static LayerMask? Mask(int[] layers) => layers.Contains(-1) ? null : LayerMask.Of(layers);

    private static object? Numbers(string[] words, Type type)
    {
        float[] numbers = Array.ConvertAll(words, word =>
            float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : float.NaN);
        // The count of words picks the candidate, which must then be of the wanted type: "1, 2"
        // makes a Vector2, so for a Vector3 the result is null.
        object? value = numbers switch
        {
            [var only] => only,
            [var x, var y] => new Vector2(x, y),
            [var x, var y, var z] => new Vector3(x, y, z),
            _ => null,
        };
        // Unreadable words became NaN, which the finite test refuses together with typed
        // infinities.
        return numbers.All(float.IsFinite) && type.IsInstanceOfType(value) ? value : null;
    }

    /// <summary>
    /// Matches the empty gap between a small and a capital letter, so the replacement adds a space
    /// without eating a letter.
    /// </summary>
    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordStart();
}
