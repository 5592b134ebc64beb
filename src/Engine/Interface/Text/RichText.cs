/*
 * Turns marked-up text into a flat list of characters, each with the colour in force where it
 * stands, by taking either one tag or one character off the front of the text at a time.
 */
using System.Globalization;

namespace SizzleStreet.Engine.Interface;

/// <summary>Reads colour markup, by name or as #RRGGBB. Anything else between angle brackets is plain text.</summary>
internal static class RichText
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    public static void Parse(ReadOnlySpan<char> text, List<PlacedCharacter> characters)
    {
        characters.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            var length = 1;
            if (text.StartsWith(Closing))
            {
                // Tags do not nest: closing drops to no colour, not back to an outer one, and a
                // stray closing tag vanishes too.
                color = null;
                length = Closing.Length;
            }
            else if (text.StartsWith(Opening) && text.IndexOf('>') is > 0 and var end
                && ParseColor(text[Opening.Length..end]) is { } opened)
            {
                color = opened;
                length = end + 1;
            }
            else
            {
                characters.Add(new PlacedCharacter(text[0], color));
            }

            text = text[length..];
        }
    }

    /// <summary>
    /// Null means the tag is not recognised, so Parse keeps it as text: all twelve characters of
    /// &lt;color=blue&gt; are shown.
    /// </summary>
    private static Color? ParseColor(ReadOnlySpan<char> name) => name switch
    {
        "white" => Color.White,
        "red" => Color.Hex(0xFF4A3D),
        "yellow" => Color.Hex(0xFFD338),
        ['#', .. { Length: 6 } digits] when uint.TryParse(digits, NumberStyles.HexNumber, null, out var rgb) =>
            Color.Hex(rgb),
        _ => null,
    };
}
