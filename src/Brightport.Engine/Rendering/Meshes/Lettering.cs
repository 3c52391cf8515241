/*
 * Draws sign text as flat quads on a MeshBuilder. Glyphs are parsed once from digit strings into
 * strokes of points. Text measures the line, settles scale and start, then moves a pen from letter
 * to letter, and Stroke turns each segment into one quad, mitred to its neighbours. Width and Text
 * measure through the same WidthOf, so the centring agrees with the reported width. A character
 * without a glyph draws nothing but still takes up room.
 */
namespace Brightport.Engine.Rendering.Meshes;

/// <summary>A geometric alphabet of capitals for signs, at about ten triangles a letter.</summary>
public static class Lettering
{
    private const float GridHeight = 8f;
    private const float StrokeWidth = 1.45f;
    /// <summary>
    /// Runs between the centre lines of strokes: two uprights are left 2.7 - 1.45 = 1.25 clear.
    /// </summary>
    private const float Gap = 2.7f;
    private const float SpaceWidth = 1.5f;
    /// <summary>
    /// In half stroke widths. A right-angled joint needs 1.41 and passes; turns beyond about 96
    /// degrees do not.
    /// </summary>
    private const float LongestMitre = 1.5f;

    // Strokes are separated by spaces; each pair of digits is a point, across and up, on a grid 8 high.
    private static readonly Dictionary<char, Vector2[][]> Glyphs = new Dictionary<char, string>
    {
        ['A'] = "00283850 1242",
        ['B'] = "0434454738080030414334",
        ['C'] = "4738180701103041",
        ['D'] = "00082846422000",
        ['E'] = "48080040 0434",
        ['F'] = "480800 0434",
        ['G'] = "47381807011030414424",
        ['H'] = "0008 4048 0444",
        ['I'] = "0008",
        ['J'] = "484130100102",
        ['K'] = "0008 481440 0414",
        ['L'] = "080040",
        ['M'] = "0008336860",
        ['N'] = "00085058",
        ['O'] = "100107184857514010",
        ['P'] = "00083847443303",
        ['Q'] = "100107184857514010 3250",
        ['R'] = "00083847453404 2440",
        ['S'] = "473818070514344341301001",
        ['T'] = "0868 3830",
        ['U'] = "080110405158",
        ['V'] = "083068",
        ['W'] = "0820466088",
        ['X'] = "0058 0850",
        ['Y'] = "083468 3430",
        ['Z'] = "08480040",
        ['0'] = "100107183847413010",
        ['1'] = "062820",
        ['2'] = "0718384745010040",
        ['3'] = "071838474534 14344341301001",
        ['4'] = "40480252",
        ['5'] = "480805354441301001",
        ['6'] = "38180701103041443505",
        ['7'] = "084810",
        ['8'] = "140507183847453414 140301103041433414",
        ['9'] = "10304147381807041343",
        ['-'] = "0434",
        ['+'] = "0444 2226",
        ['.'] = "0000",
        [','] = "1100",
        [':'] = "0101 0505",
        ['!'] = "0803 0000",
        ['?'] = "07183847452423 2020",
        ['\''] = "0806",
        ['/'] = "0038",
        ['<'] = "370431",
        ['>'] = "073401",
        ['$'] = "461706051434433101 2028",
        ['&'] = "5016172837360301103053",
    }.ToDictionary(pair => pair.Key, pair => pair.Value.Split(' ').Select(ParseStroke).ToArray());

    /// <summary>How wide a line of text is at the given letter height.</summary>
    public static float Width(string text, float height) =>
        MathF.Max(0f, text.Sum(letter => WidthOf(letter) + Gap) - Gap + StrokeWidth) * height / (GridHeight + StrokeWidth);

    /// <summary>One centred line that faces +Z, made smaller if it would be wider than <paramref name="maxWidth"/>.</summary>
    public static void Text(
        this MeshBuilder mesh, string text, Vector3 center, float height, Paint paint, float maxWidth = float.MaxValue)
    {
        // At this height the factor in Width is 1, so the result is in grid units: "HI" gives 4 +
        // 2.7 + 0 + 1.45 = 8.15.
        var width = Width(text, GridHeight + StrokeWidth);
        var scale = MathF.Min(height / (GridHeight + StrokeWidth), maxWidth / width);
        // Points lie on the centre lines of strokes, so the pen starts half a stroke in from the
        // left edge. Half the grid height down puts the middle of the letters at the centre.
        var pen = new Vector2(StrokeWidth - width, -GridHeight) / 2f;
        // Strokes are wound to face -Z; the half turn makes them face +Z and read from left to
        // right. The scale is entered inside the placement, so it does not move the centre.
        using (mesh.At(center, yaw: 180f))
        using (mesh.Scaled(scale))
        {
            foreach (var letter in text)
            {
                foreach (var stroke in StrokesOf(letter))
                {
                    Stroke(mesh, stroke, pen, paint);
                }

                pen.X += WidthOf(letter) + Gap;
            }
        }
    }

    /// <summary>
    /// "0434" becomes (0, 4) and (3, 4). An odd number of digits throws.
    /// </summary>
    private static Vector2[] ParseStroke(string digits) =>
        [.. digits.Chunk(2).Select(pair => new Vector2(pair[0] - '0', pair[1] - '0'))];

    private static Vector2[][] StrokesOf(char letter) => Glyphs.GetValueOrDefault(char.ToUpperInvariant(letter), []);

    /// <summary>
    /// The rightmost point, without the stroke's thickness: "H" gives 4 and "I" gives 0.
    /// </summary>
    private static float WidthOf(char letter) =>
        StrokesOf(letter).SelectMany(stroke => stroke).Select(point => point.X).DefaultIfEmpty(SpaceWidth).Max();

    private static void Stroke(MeshBuilder mesh, Vector2[] points, Vector2 pen, Paint paint)
    {
        const float Half = StrokeWidth / 2f;
        var last = points.Length - 2;
        // A dot such as "0000" has equal ends but a single segment, so it counts as open and grows
        // into a square 1.45 wide.
        var closed = last > 0 && points[0] == points[^1];
        for (var i = 0; i <= last; i++)
        {
            var heading = Heading(points, i);
            var (openStart, openEnd) = (i == 0 && !closed, i == last && !closed);
            // Open ends reach half a stroke further: "I" runs from 0 to 8 but is drawn 9.45 high,
            // the height that Text scales by.
            var from = pen + points[i] - (openStart ? heading * Half : Vector2.Zero);
            var to = pen + points[i + 1] + (openEnd ? heading * Half : Vector2.Zero);
            // In a closed stroke the first and last segments are each other's neighbours. Both
            // segments at a joint get the same mitre, so their quads meet without a gap unless the
            // joint is too sharp.
            var fromSide = Mitre(heading, openStart ? heading : Heading(points, i == 0 ? last : i - 1)) * Half;
            var toSide = Mitre(heading, openEnd ? heading : Heading(points, i == last ? 0 : i + 1)) * Half;
            mesh.Quad(new(from + fromSide, 0f), new(to + toSide, 0f), new(to - toSide, 0f), new(from - fromSide, 0f), paint);
        }
    }

    /// <summary>
    /// A segment of no length has no direction to normalise, so it is given one along X.
    /// </summary>
    private static Vector2 Heading(Vector2[] points, int segment) =>
        points[segment] == points[segment + 1] ? Vector2.UnitX : (points[segment + 1] - points[segment]).Normalized;

    /// <summary>The way from a joint to the stroke's left edge. Sharp joints are cut short of a spike.</summary>
    private static Vector2 Mitre(Vector2 heading, Vector2 neighbour)
    {
        var left = new Vector2(-heading.Y, heading.X);
        // Headings (1, 0) and (0, 1) give (-1, 1) / 1, which is 1.41 long. An exact reversal gives
        // 0 / 0, and NaN fails the comparison below, so it falls back to the plain left edge too.
        var mitre = (left + new Vector2(-neighbour.Y, neighbour.X)) / (1f + Vector2.Dot(heading, neighbour));
        return mitre.Length() <= LongestMitre ? mitre : left;
    }
}
