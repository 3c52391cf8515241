/*
 * Builds outlines as lists of points, with curves and arcs flattened into short straight pieces as
 * they are added. MoveTo starts a contour, and LineTo, CurveTo, ArcAround and Close extend the
 * latest one, so a contour must exist before they are called. These methods change the shape and
 * return it, so that the factories can chain them. Stroked leaves its shape alone and gathers
 * overlapping pieces in a new one.
 */
namespace Brightport.Engine.Ui.Art;

/// <summary>Outlines to fill or stroke. Y points down, and angles are degrees clockwise from the right.</summary>
public sealed class Shape
{
    private const int CurveSteps = 16;
    private const float DegreesPerStep = 5f;

    internal List<List<Vector2>> Contours { get; } = [];

    private Vector2 Pen => Contours[^1][^1];

    public static Shape Box(float x, float y, float width, float height, float radius = 0f)
    {
        // Half the shorter side is the limit, so a 10 by 4 box asked for radius 5 gets 2 and its
        // arcs cannot overlap.
        var r = MathF.Min(radius, MathF.Min(width, height) / 2f);
        var (right, bottom) = (x + width - r, y + height - r);
        // Each ArcAround begins with a line to its own start, which draws the straight side
        // between two corners.
        return r <= 0f
            ? Polygon(x, y, right, y, right, bottom, x, bottom)
            : new Shape().MoveTo(right, y).ArcAround(right, y + r, r, -90f, 0f).ArcAround(right, bottom, r, 0f, 90f)
                .ArcAround(x + r, bottom, r, 90f, 180f).ArcAround(x + r, y + r, r, 180f, 270f).Close();
    }

    public static Shape Circle(float x, float y, float radius) => Arc(x, y, radius, 0f, 360f);

    public static Shape Ellipse(float x, float y, float radiusX, float radiusY) =>
        new Shape().Add(Circle(0f, 0f, 1f), Matrix3x2.CreateScale(radiusX, radiusY) * Matrix3x2.CreateTranslation(x, y));

    public static Shape Arc(float x, float y, float radius, float from, float to) =>
        new Shape().MoveTo(x + radius * Scalar.Cos(from), y + radius * Scalar.Sin(from)).ArcAround(x, y, radius, from, to);

    /// <summary>An open line through the points x, y, x, y…</summary>
    public static Shape Line(params ReadOnlySpan<float> points)
    {
        // Needs at least one pair, and an odd count fails at the read of the missing y.
        var shape = new Shape().MoveTo(points[0], points[1]);
        for (var i = 2; i < points.Length; i += 2)
        {
            shape.LineTo(points[i], points[i + 1]);
        }

        return shape;
    }

    public static Shape Polygon(params ReadOnlySpan<float> points) => Line(points).Close();

    /// <summary>With one tip straight up.</summary>
    public static Shape Star(float x, float y, float outerRadius, float innerRadius, int tips = 5)
    {
        var shape = new Shape().MoveTo(x, y - outerRadius);
        for (var i = 1; i < tips * 2; i++)
        {
            // With 5 tips, i = 1 is an inner point at 36 degrees and i = 2 an outer one at 72.
            var (radius, angle) = (i % 2 == 0 ? outerRadius : innerRadius, i * 180f / tips);
            shape.LineTo(x + radius * Scalar.Sin(angle), y - radius * Scalar.Cos(angle));
        }

        return shape.Close();
    }

    /// <summary>From SVG path data with the absolute commands M, L, H, V, Q, C and Z.</summary>
    public static Shape Path(string data) => PathData.Parse(data);

    public Shape MoveTo(float x, float y)
    {
        Contours.Add([new Vector2(x, y)]);
        return this;
    }

    public Shape LineTo(float x, float y)
    {
        Contours[^1].Add(new Vector2(x, y));
        return this;
    }

    /// <summary>
    /// A quadratic curve equals the cubic whose controls lie two thirds of the way from each end to
    /// the single control.
    /// </summary>
    public Shape CurveTo(Vector2 control, Vector2 end, int steps = CurveSteps) =>
        CurveTo(Vector2.Lerp(Pen, control, 2f / 3f), Vector2.Lerp(end, control, 2f / 3f), end, steps);

    public Shape CurveTo(Vector2 first, Vector2 second, Vector2 end, int steps = CurveSteps)
    {
        // Kept before the loop, because Pen moves with each point added.
        var start = Pen;
        for (var step = 1; step <= steps; step++)
        {
            var t = (float)step / steps;
            var u = 1f - t;
            Contours[^1].Add(u * u * u * start + 3f * u * t * (u * first + t * second) + t * t * t * end);
        }

        return this;
    }

    public Shape ArcAround(float x, float y, float radius, float from, float to)
    {
        // A quarter turn gives 18 steps. The minimum of one avoids a division by zero when both
        // angles are equal.
        var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(to - from) / DegreesPerStep));
        for (var step = 0; step <= steps; step++)
        {
            var angle = from + (to - from) * step / steps;
            LineTo(x + radius * Scalar.Cos(angle), y + radius * Scalar.Sin(angle));
        }

        return this;
    }

    /// <summary>
    /// The repeated first point is what makes the closing edge, since Stroked only joins neighbours
    /// in the list.
    /// </summary>
    public Shape Close() => LineTo(Contours[^1][0].X, Contours[^1][0].Y);

    public Shape Add(Shape other, Matrix3x2 transform)
    {
        foreach (var contour in other.Contours)
        {
            Contours.Add(contour.ConvertAll(point => Vector2.Transform(point, transform)));
        }

        return this;
    }

    /// <summary>The area that a round pen covers along the outlines.</summary>
    public Shape Stroked(float width)
    {
        var stroke = new Shape();
        foreach (var contour in Contours)
        {
            var heading = Vector2.Zero;
            for (var i = 1; i < contour.Count; i++)
            {
                var (from, to) = (contour[i - 1], contour[i]);
                var along = (to - from).Normalized;
                // A repeated point has no direction. Heading is kept, so the next joint still
                // compares the segments that were drawn.
                if (along == Vector2.Zero)
                {
                    continue;
                }

                var side = new Vector2(along.Y, -along.X) * (width / 2f);
                stroke.Contours.Add([from + side, to + side, to - side, from - side]);
                // On the first segment heading is zero, so the dot product is 0 and AddJoint draws
                // a full circle, the round start cap.
                stroke.AddJoint(from, heading, along, width / 2f);
                heading = along;
            }

            // Caps the end, fills the last joint of a closed contour, and turns a lone point into
            // a dot.
            stroke.Contours.AddRange(Circle(contour[^1].X, contour[^1].Y, width / 2f).Contours);
        }

        return stroke;
    }

    private void AddJoint(Vector2 at, Vector2 before, Vector2 after, float radius)
    {
        const float GentleBend = 0.97f;
        // 0.97 is the cosine of about 14 degrees, so the 5 degree bends of an arc get a wedge and
        // sharper ones a full circle.
        if (Vector2.Dot(before, after) < GentleBend)
        {
            Contours.AddRange(Circle(at.X, at.Y, radius).Contours);
            return;
        }

        // A wedge on the outside of the bend, wound clockwise like every other piece so that none cancels another.
        var (first, second) = (new Vector2(before.Y, -before.X) * radius, new Vector2(after.Y, -after.X) * radius);
        // The sign of the cross product: with Y down, heading right (1, 0) and then down (0, 1)
        // gives 1 > 0, a right turn.
        var turnsRight = before.X * after.Y > before.Y * after.X;
        Contours.Add(turnsRight ? [at, at + first, at + second] : [at, at - second, at - first]);
    }
}
