/*
 * Walks a marked-up string once and adds one letter per visible character, each carrying the style
 * in force there. A recognised tag only replaces that running style, so tags do not nest: a
 * closing tag goes straight back to the plain weight or to no colour.
 */
using System.Globalization;

namespace Wheelhouse.Engine;

/// <summary>Reads bold and colour tags. Anything else in angle brackets is plain text.</summary>
internal static class RichText
{
    private const string ColorTag = "color=#";

    public static void Parse(string text, FontWeight plainWeight, List<Letter> into)
    {
        into.Clear();
        var style = new Letter(' ', plainWeight, null);
        for (var i = 0; i < text.Length; i++)
        {
            var close = text[i] == '<' ? text.IndexOf('>', i) : -1;
            // An unknown or unclosed tag gives null, so its "<" is kept as a letter and reading
            // goes on from the next character.
            if (close > 0 && Styled(style, text.AsSpan(i + 1, close - i - 1), plainWeight) is { } changed)
            {
                (style, i) = (changed, close);
            }
            else if (text[i] != '\r')
            {
                into.Add(style with { Character = text[i] });
            }
        }
    }

    private static Letter? Styled(Letter style, ReadOnlySpan<char> tag, FontWeight plainWeight) => tag switch
    {
        "b" => style with { Weight = plainWeight == FontWeight.Regular ? FontWeight.Bold : FontWeight.Heavy },
        "/b" => style with { Weight = plainWeight },
        "/color" => style with { Color = null },
        _ when tag.StartsWith(ColorTag) && tag.Length == ColorTag.Length + 6
            && uint.TryParse(tag[ColorTag.Length..], NumberStyles.HexNumber, null, out var rgb) =>
            style with { Color = Color.Hex(rgb) },
        _ => null,
    };
}
