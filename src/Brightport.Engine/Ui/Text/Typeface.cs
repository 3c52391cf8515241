/*
 * Serves glyph numbers, advances, kerning and outlines of one font, scaled from font units to ems.
 * Each weight is built on its first use through Of and then shared. The constructor sets up the
 * table readers and fills the character map, after which nothing is written, and sharing between
 * threads depends on that. Lettering joins these lookups into one shape.
 */
using Brightport.Engine.Ui.Art;

namespace Brightport.Engine.Ui.Text;

/// <summary>
/// One weight of the game's typeface. Lengths are in ems, with Y down from the baseline. Safe to share between
/// threads.
/// </summary>
public sealed class Typeface
{
    public const float CapHeight = 0.727f;

    /// <summary>
    /// Of uses the enum's number as an index, so the weights must be numbered from 0 without gaps.
    /// </summary>
    private static readonly Lazy<Typeface>[] Weights =
        [.. Enum.GetValues<FontWeight>().Select(weight => new Lazy<Typeface>(() => new Typeface(FontData.Inter(weight))))];

    private readonly Dictionary<char, int> _glyphs = [];
    private readonly GlyphOutlines _outlines;
    private readonly KerningPairs _kerning;
    private readonly FontData _metrics;
    private readonly int _metricsCount;
    private readonly float _unit;

    private Typeface(FontData font)
    {
        // A font with 2048 units to the em gives 1/2048.
        _unit = 1f / font.Table("head").U16(18);
        _metrics = font.Table("hmtx");
        _metricsCount = font.Table("hhea").U16(34);
        _outlines = new GlyphOutlines(font);
        _kerning = new KerningPairs(font.Table("GPOS"));
        ReadCharacterMap(font.Table("cmap"));
    }

    public static Typeface Of(FontWeight weight) => Weights[(int)weight].Value;

    public bool Has(char character) => _glyphs.ContainsKey(character);

    /// <summary>The outline of one line of text, centred on the point.</summary>
    public Shape Lettering(string text, float x, float y, float size)
    {
        var line = new Shape();
        var (pen, previous) = (0f, 0);
        foreach (var glyph in text.Select(GlyphOf))
        {
            // Kerning belongs between the two glyphs, so it moves the pen before this one is
            // placed.
            pen += Kerning(previous, glyph);
            line.Add(Outline(glyph), Matrix3x2.CreateTranslation(pen, 0f));
            (pen, previous) = (pen + Advance(glyph), glyph);
        }

        // Half the width to the left and half a capital's height down, as the outlines sit on the
        // baseline. This is in ems, so it must come before the scaling.
        var centred = Matrix3x2.CreateTranslation(-pen / 2f, CapHeight / 2f);
        return new Shape().Add(line, centred * Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(x, y));
    }

    /// <summary>
    /// Characters the font lacks give glyph 0.
    /// </summary>
    internal int GlyphOf(char character) => _glyphs.GetValueOrDefault(character);

    /// <summary>
    /// Glyphs beyond the last four-byte record share its advance.
    /// </summary>
    internal float Advance(int glyph) => _metrics.U16(Math.Min(glyph, _metricsCount - 1) * 4) * _unit;

    internal float Kerning(int left, int right) => _kerning.Between(left, right) * _unit;

    /// <summary>
    /// The minus turns the font's upward Y into the downward one used here.
    /// </summary>
    internal Shape Outline(int glyph) => new Shape().Add(_outlines.Read(glyph), Matrix3x2.CreateScale(_unit, -_unit));

    private void ReadCharacterMap(FontData maps)
    {
        const int GroupedFormat = 12;
        // Throws if the font has no map in this format.
        var map = Enumerable.Range(0, maps.U16(2))
            .Select(i => maps.Skip(maps.I32(8 + i * 8)))
            .First(candidate => candidate.U16(0) == GroupedFormat);
        for (var i = 0; i < map.I32(12); i++)
        {
            var group = map.Skip(16 + i * 12);
            // The keys are chars, so higher codes are left out. Counting in int lets the loop step
            // past 65535 and end instead of wrapping.
            for (var code = group.I32(0); code <= Math.Min(group.I32(4), char.MaxValue); code++)
            {
                // In a group from code 65 and glyph 10, code 67 is glyph 12.
                _glyphs[(char)code] = group.I32(8) + code - group.I32(0);
            }
        }
    }
}
