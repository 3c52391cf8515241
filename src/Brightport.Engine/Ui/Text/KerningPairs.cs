/*
 * Finds the kerning of a pair of glyphs in font units. The constructor walks all lookups once and
 * keeps the pair tables whose layout Between can read; Between then asks them in order, and the
 * first that knows the pair decides. A table either lists its pairs or sorts glyphs into classes
 * and holds a grid of values. Search is the binary search beneath coverage, classes and pair
 * lists.
 */
namespace Brightport.Engine.Ui.Text;

/// <summary>Looks up, in a font's "GPOS" table, how much closer two glyphs stand than their widths say.</summary>
internal sealed class KerningPairs
{
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceOnly = 4;

    private readonly List<FontData> _tables = [];

    public KerningPairs(FontData positioning)
    {
        var lookups = positioning.Follow(8);
        for (var i = 0; i < lookups.U16(0); i++)
        {
            var lookup = lookups.Follow(2 + i * 2);
            for (var j = 0; j < lookup.U16(4); j++)
            {
                // An extension only wraps another table: its real kind is at byte 2 and a 32-bit
                // offset to it at byte 4.
                var table = lookup.Follow(6 + j * 2);
                (var kind, table) = lookup.U16(0) == ExtensionLookup
                    ? (table.U16(2), table.Skip(table.I32(4)))
                    : (lookup.U16(0), table);
                // One advance for the left glyph and nothing for the right makes each value two
                // bytes. The fixed strides in Between rely on this.
                if (kind == PairLookup && table.U16(4) == AdvanceOnly && table.U16(6) == 0)
                {
                    _tables.Add(table);
                }
            }
        }
    }

    public int Between(int left, int right)
    {
        foreach (var table in _tables)
        {
            var index = CoverageIndex(table.Follow(2), left);
            if (index < 0)
            {
                continue;
            }

            var listsPairs = table.U16(0) == 1;
            if (!listsPairs)
            {
                // Row by left class, column by right: with 10 right classes, classes 2 and 3 give
                // value 23, at byte 16 + 46. Even a zero ends the search here, whereas a pair list
                // without the pair lets the next table try.
                return table.I16(16 + (ClassOf(table.Follow(8), left) * table.U16(14) + ClassOf(table.Follow(10), right)) * 2);
            }

            var pairs = table.Follow(10 + index * 2);
            if (Search(pairs, size: 4, lastAt: 0, right) is >= 0 and var pair)
            {
                // Past the two-byte count and the record's own two-byte glyph.
                return pairs.I16(4 + pair * 4);
            }
        }

        return 0;
    }

    private static int CoverageIndex(FontData coverage, int glyph)
    {
        if (coverage.U16(0) == 1)
        {
            return Search(coverage.Skip(2), size: 2, lastAt: 0, glyph);
        }

        var range = Search(coverage.Skip(2), size: 6, lastAt: 2, glyph);
        // A range that starts at glyph 40 with index 12 gives glyph 43 the index 15.
        return range < 0 ? -1 : coverage.U16(8 + range * 6) + glyph - coverage.U16(4 + range * 6);
    }

    private static int ClassOf(FontData classes, int glyph)
    {
        if (classes.U16(0) == 1)
        {
            var index = glyph - classes.U16(2);
            return index >= 0 && index < classes.U16(4) ? classes.U16(6 + index * 2) : 0;
        }

        var range = Search(classes.Skip(2), size: 6, lastAt: 2, glyph);
        // Glyphs in no range belong to class 0, which has values of its own in the grid.
        return range < 0 ? 0 : classes.U16(8 + range * 6);
    }

    /// <summary>Which record of a counted, sorted list spans the glyph, or -1.</summary>
    private static int Search(FontData list, int size, int lastAt, int glyph)
    {
        // An empty list makes high -1, so the loop is skipped and -1 returned.
        var (low, high) = (0, list.U16(0) - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var record = list.Skip(2 + middle * size);
            if (glyph >= record.U16(0) && glyph <= record.U16(lastAt))
            {
                return middle;
            }

            (low, high) = glyph < record.U16(0) ? (low, middle - 1) : (middle + 1, high);
        }

        return -1;
    }
}
