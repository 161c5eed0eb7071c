/*
 * Splits marked-up text into characters that each carry their style. Parse walks the text with a
 * running style: a tag that Apply knows changes the style and is skipped whole, and any other
 * character is kept. The colour stack is shared and cleared on each call, so calls must not
 * overlap.
 */
using TurfToss.Platform.Content;

namespace TurfToss.Platform.UI;

/// <summary>One character and the style that the tags around it give it.</summary>
internal readonly record struct StyledCharacter(char Character, Color? Color, bool IsBold);

/// <summary>Reads colour and bold tags. Anything else in angle brackets is ordinary text.</summary>
internal static class RichText
{
    private const string ColorTag = "color=";

    private static readonly Stack<Color?> outerColors = [];

    public static void Parse(string text, List<StyledCharacter> result)
    {
        result.Clear();
        outerColors.Clear();
        var style = default(StyledCharacter);
        for (int i = 0; i < text.Length; i++)
        {
            // In "1 < 2 <b>x" the first bracket reaches to the only '>', fails as a tag and is
            // kept; the second then works.
            if (text[i] == '<' && text.IndexOf('>', i) is > 0 and int end && Apply(text.AsSpan(i + 1, end - i - 1), ref style))
                i = end;
            else
                result.Add(style with { Character = text[i] });
        }
    }

    private static bool Apply(ReadOnlySpan<char> tag, ref StyledCharacter style)
    {
        if (tag is "b" or "/b")
        {
            style = style with { IsBold = tag is "b" };
        }
        else if (tag is "/color")
        {
            style = style with { Color = outerColors.TryPop(out var outer) ? outer : null };
        }
        else if (tag.StartsWith(ColorTag))
        {
            // Pushed even when the colour is unreadable, so that the closing tag still has its
            // partner.
            outerColors.Push(style.Color);
            if (ContentLibrary.TryReadColor(tag[ColorTag.Length..], out var color))
                style = style with { Color = color };
        }
        else
        {
            return false;
        }
        return true;
    }
}
