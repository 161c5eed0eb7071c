using System.Globalization;
using System.Text.Json;

namespace TurfToss.Platform.Storage;

/// <summary>What one key holds: exactly one of the three is set.</summary>
internal readonly record struct PreferenceValue(int? Whole = null, float? Number = null, string? Text = null)
{
    /// <summary>Null for anything the store would not have written.</summary>
    public static PreferenceValue? Read(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.String => new(Text: json.GetString()),
        JsonValueKind.Number when json.TryGetInt32(out int whole) => new(Whole: whole),
        JsonValueKind.Number when json.TryGetSingle(out float number) && float.IsFinite(number) => new(Number: number),
        _ => null,
    };

    public void Write(Utf8JsonWriter writer)
    {
        if (Whole is { } whole)
            writer.WriteNumberValue(whole);
        else if (Number is { } number)
            writer.WriteRawValue(WithFraction(number.ToString(CultureInfo.InvariantCulture)));
        else
            writer.WriteStringValue(Text);
    }

    // The fraction is what tells a round float from an integer at the next launch.
    private static string WithFraction(string number) => number.AsSpan().ContainsAny('.', 'E') ? number : number + ".0";
}
