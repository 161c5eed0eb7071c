using System.Text.Json;

namespace TurfToss.Platform.Storage;

/// <summary>
/// Objects as JSON text, field by field. Stored text is only ever data: references and wired events are written for
/// the reader's information and never read back.
/// </summary>
public static class Json
{
    public static string Write(object source) => JsonFieldWriter.Write(source);

    /// <summary>
    /// Sets the fields that the text names, all of them or none. Records are changed in place, lists are replaced,
    /// unknown members are ignored, and empty text changes nothing.
    /// </summary>
    public static bool TryOverwrite(string text, object target, out string problem)
    {
        problem = "";
        if (string.IsNullOrEmpty(text))
            return true;
        try
        {
            using var document = JsonDocument.Parse(text);
            JsonFieldReader.Overwrite(document.RootElement, target);
            return true;
        }
        catch (Exception failure) when (IsBadText(failure))
        {
            problem = failure.Message;
            return false;
        }
    }

    /// <summary>Reads an array of finite numbers, such as [30, 60.5].</summary>
    public static bool TryReadNumbers(string text, out List<float> numbers)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            numbers = [.. document.RootElement.EnumerateArray().Select(JsonFieldReader.Number)];
            return true;
        }
        catch (Exception failure) when (IsBadText(failure))
        {
            numbers = [];
            return false;
        }
    }

    // A JSON element that is asked for a kind it does not hold throws one of the last two.
    private static bool IsBadText(Exception failure) =>
        failure is JsonException or InvalidOperationException or FormatException;
}
