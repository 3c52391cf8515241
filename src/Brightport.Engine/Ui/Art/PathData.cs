/*
 * Builds a Shape from path text by splitting it into letters and numbers and letting each command
 * take the numbers it needs from the queue. Coordinates are absolute, and only the capital letters
 * in the switch are known.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brightport.Engine.Ui.Art;

internal static partial class PathData
{
    public static Shape Parse(string data)
    {
        var shape = new Shape();
        var tokens = new Queue<string>(Tokens().Matches(data).Select(match => match.Value));
        var command = 'M';
        while (tokens.TryPeek(out var token))
        {
            // Numbers with no command before them repeat the last one; after a move they draw lines.
            command = char.IsLetter(token[0]) ? tokens.Dequeue()[0] : command is 'M' or 'Z' ? 'L' : command;
            _ = command switch
            {
                'M' => shape.MoveTo(Number(), Number()),
                'L' => shape.LineTo(Number(), Number()),
                'H' => shape.LineTo(Number(), shape.Contours[^1][^1].Y),
                'V' => shape.LineTo(shape.Contours[^1][^1].X, Number()),
                'Q' => shape.CurveTo(Point(), Point()),
                'C' => shape.CurveTo(Point(), Point(), Point()),
                'Z' => shape.Close(),
                _ => throw new FormatException($"Unknown command {command} in the path \"{data}\"."),
            };
        }

        return shape;

        // Throws when a command runs out of numbers. Arguments are evaluated left to right, so x
        // is taken before y.
        float Number() => float.Parse(tokens.Dequeue(), CultureInfo.InvariantCulture);

        Vector2 Point() => new(Number(), Number());
    }

    /// <summary>
    /// What matches neither is skipped, such as commas. A minus or a second point starts a new
    /// number: "10-5" gives 10 and -5, "1.5.5" gives 1.5 and .5.
    /// </summary>
    [GeneratedRegex(@"[A-Za-z]|-?\d*\.?\d+")]
    private static partial Regex Tokens();
}
