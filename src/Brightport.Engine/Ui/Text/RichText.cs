/*
 * Turns marked-up text into letters that each carry their own colour, subscript and strike state,
 * so later steps need no tags. Parse makes one pass: a known tag changes the running state and is
 * skipped, and any other character is appended. Colours nest on a small stack, while subscript and
 * strike are plain switches.
 */
using System.Globalization;

namespace Brightport.Engine.Ui.Text;

/// <summary>Reads the tags <c>color</c>, <c>sub</c> and <c>s</c>. Anything else in angle brackets is plain text.</summary>
internal static class RichText
{
    private const int DeepestColor = 8;
    private const string ColorTag = "color=";

    /// <summary>
    /// Appends to the list; clearing it is up to the caller.
    /// </summary>
    public static void Parse(ReadOnlySpan<char> text, List<Letter> letters)
    {
        Span<Rgba> colors = stackalloc Rgba[DeepestColor];
        var (depth, isSubscript, isStruck) = (0, false, false);
        for (var i = 0; i < text.Length; i++)
        {
            var length = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            var tag = length > 0 ? text[(i + 1)..(i + length)] : [];
            switch (tag)
            {
                case "sub" or "/sub":
                    isSubscript = tag[0] != '/';
                    break;
                case "s" or "/s":
                    isStruck = tag[0] != '/';
                    break;
                case "/color":
                    // A surplus closing tag is ignored.
                    depth = Math.Max(depth - 1, 0);
                    break;
                // An unknown colour, or one nested deeper than the stack holds, fails this case
                // and is shown as text.
                case var _ when tag.StartsWith(ColorTag) && depth < DeepestColor && ColorOf(tag[ColorTag.Length..]) is { } color:
                    colors[depth++] = color;
                    break;
                default:
                    letters.Add(new Letter(text[i], depth > 0 ? colors[depth - 1] : null, isSubscript, isStruck));
                    // Only the bracket has been added, so reading resumes right behind it: in
                    // "<a<s>" the inner tag still counts.
                    continue;
            }

            // Lands on the closing bracket, which the loop's own step then passes.
            i += length;
        }
    }

    private static Rgba? ColorOf(ReadOnlySpan<char> name) => name.Trim('"') switch
    {
        "white" => Rgba.White,
        "black" => Rgba.Black,
        "grey" => Rgba.Hex(0xA9B4C6),
        "red" => Rgba.Hex(0xF0564A),
        "orange" => Rgba.Hex(0xF0A030),
        "yellow" => Rgba.Hex(0xFFC93C),
        "green" => Rgba.Hex(0x7BE08A),
        "blue" => Rgba.Hex(0x5DB2F5),
        "purple" => Rgba.Hex(0xB48CF2),
        ['#', .. var digits] when uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value) =>
            digits.Length == 8 ? Rgba.Hex(value >> 8, (value & 0xFF) / 255f) : Rgba.Hex(value),
        _ => null,
    };
}
