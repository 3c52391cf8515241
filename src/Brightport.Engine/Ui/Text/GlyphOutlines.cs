/*
 * Turns a glyph number into a Shape. Read finds the glyph's data through the "loca" offsets, then
 * takes one of two ways: a simple glyph is decoded into flags and points, which AddContour turns
 * into lines and curves, while a compound one is put together from other glyphs by calling Read
 * again for each part. Coordinates stay in font units, with Y up; scaling and flipping are left to
 * the caller.
 */
using Brightport.Engine.Ui.Art;

namespace Brightport.Engine.Ui.Text;

/// <summary>Reads the outlines of a TrueType font's "glyf" table, in font units.</summary>
internal sealed class GlyphOutlines(FontData font)
{
    private const int HeaderSize = 10;

    /// <summary>A glyph is made of many short curves, so each needs few steps.</summary>
    private const int CurveSteps = 5;

    // Flags of a point.
    private const int OnCurve = 1;
    private const int ShortX = 2;
    private const int ShortY = 4;
    private const int Repeats = 8;
    /// <summary>
    /// For a short step this flag means a positive sign; for a long one it means that the
    /// coordinate is unchanged and no bytes are stored. SameY works alike.
    /// </summary>
    private const int SameX = 16;
    private const int SameY = 32;

    // Flags of a part of a compound glyph.
    private const int WideOffset = 1;
    private const int OneScale = 8;
    private const int MoreParts = 32;
    private const int TwoScales = 64;
    private const int FullMatrix = 128;

    private readonly FontData _outlines = font.Table("glyf");
    private readonly FontData _offsets = font.Table("loca");
    private readonly bool _wideOffsets = font.Table("head").I16(50) != 0;

    public Shape Read(int glyph)
    {
        // Equal offsets mark a glyph without an outline, such as a space. It has no header, so
        // reading on would decode the next glyph's data.
        if (OffsetOf(glyph) == OffsetOf(glyph + 1))
        {
            return new Shape();
        }

        var header = _outlines.Skip(OffsetOf(glyph));
        var contours = header.I16(0);
        return contours < 0 ? ReadCompound(header.Skip(HeaderSize)) : ReadSimple(header.Skip(HeaderSize), contours);
    }

    private static Shape ReadSimple(FontData data, int contours)
    {
        // The last contour's end is the index of the last point, so one more is the number of
        // points.
        var flags = new int[data.U16((contours - 1) * 2) + 1];
        // Skips the contour ends, the two-byte instruction length and the instructions themselves.
        var at = contours * 2 + 2 + data.U16(contours * 2);
        for (var i = 0; i < flags.Length;)
        {
            var flag = data.U8(at++);
            // The extra byte counts further copies: 3 makes four points with this flag.
            var count = (flag & Repeats) != 0 ? data.U8(at++) + 1 : 1;
            Array.Fill(flags, flag, i, count);
            i += count;
        }

        var points = new Vector2[flags.Length];
        // X has to be read before Y: both calls move the shared position on, and all X steps are
        // stored ahead of the Y steps.
        ReadAxis(0, ShortX, SameX);
        ReadAxis(1, ShortY, SameY);

        var shape = new Shape();
        for (int contour = 0, first = 0; contour < contours; contour++)
        {
            var end = data.U16(contour * 2) + 1;
            AddContour(shape, points.AsSpan(first..end), flags.AsSpan(first..end));
            first = end;
        }

        return shape;

        void ReadAxis(int axis, int isShort, int isSame)
        {
            for (int i = 0, value = 0; i < flags.Length; i++)
            {
                if ((flags[i] & isShort) != 0)
                {
                    value += data.U8(at++) * ((flags[i] & isSame) != 0 ? 1 : -1);
                }
                else if ((flags[i] & isSame) == 0)
                {
                    value += data.I16(at);
                    at += 2;
                }

                // Steps are relative to the previous point, so the running sum is the coordinate,
                // also where no step was stored.
                points[i][axis] = value;
            }
        }
    }

    /// <summary>Between two control points in a row lies an unstored point on the curve, half way.</summary>
    private static void AddContour(Shape shape, ReadOnlySpan<Vector2> points, ReadOnlySpan<int> flags)
    {
        // The pen must start where the piece leading to point 0 begins. If the last point is a
        // control point, the contour starts instead where that point's curve will end.
        var start = (flags[^1] & OnCurve) != 0 ? points[^1]
            : (flags[0] & OnCurve) != 0 ? points[0]
            : (points[^1] + points[0]) / 2f;
        shape.MoveTo(start.X, start.Y);
        for (var i = 0; i < points.Length; i++)
        {
            var next = (i + 1) % points.Length;
            // Control points at (0, 0) and (10, 4) in a row put the curve's end at (5, 2). The
            // index wraps round, so the last piece closes the contour.
            var end = (flags[next] & OnCurve) != 0 ? points[next] : (points[i] + points[next]) / 2f;
            _ = (flags[i] & OnCurve) != 0
                ? shape.LineTo(points[i].X, points[i].Y)
                : shape.CurveTo(points[i], end, CurveSteps);
        }
    }

    private Shape ReadCompound(FontData part)
    {
        var shape = new Shape();
        int flags;
        do
        {
            (flags, var glyph) = (part.U16(0), part.U16(2));
            var isWide = (flags & WideOffset) != 0;
            // Narrow offsets are signed bytes, so 255 means -1.
            var offset = isWide ? new Vector2(part.I16(4), part.I16(6)) : new Vector2((sbyte)part.U8(4), (sbyte)part.U8(5));
            part = part.Skip(isWide ? 8 : 6);
            var transform = (flags & (OneScale | TwoScales | FullMatrix)) switch
            {
                OneScale => Matrix3x2.CreateScale(NextFactor()),
                TwoScales => Matrix3x2.CreateScale(NextFactor(), NextFactor()),
                FullMatrix => new Matrix3x2(NextFactor(), NextFactor(), NextFactor(), NextFactor(), 0f, 0f),
                _ => Matrix3x2.Identity,
            };
            // Scaled first and moved second, so the offset itself is not scaled. The part may be
            // compound too.
            shape.Add(Read(glyph), transform * Matrix3x2.CreateTranslation(offset));
        }
        while ((flags & MoreParts) != 0);
        return shape;

        float NextFactor()
        {
            // Moves on before reading, hence the -2. The calls above depend on arguments being
            // evaluated from left to right. Factors are stored in 16384ths: 8192 is 0.5.
            part = part.Skip(2);
            return part.I16(-2) / 16384f;
        }
    }

    /// <summary>
    /// Narrow offsets are stored halved: 150 stands for byte 300.
    /// </summary>
    private int OffsetOf(int glyph) => _wideOffsets ? _offsets.I32(glyph * 4) : _offsets.U16(glyph * 2) * 2;
}
