namespace Brightport.Game.Core.Maths;

/// <summary>Curves through the points of a path.</summary>
public static class Cutmul
{
    /// <summary>
    /// Rounds the corner at <paramref name="p1"/>. The step adds up in single precision, so some counts stop short of
    /// <paramref name="p2"/>.
    /// </summary>
    public static List<Vector3> SmoothCorner(int subdivisions, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(subdivisions);
        List<Vector3> points = [];
        for (var t = 0f; t <= 1f; t += 1f / subdivisions)
        {
            points.Add(Vector3.Mix(Vector3.Mix(p0, p1, t), Vector3.Mix(p1, p2, t), t));
        }

        return points;
    }

    /// <summary>The point at <paramref name="t"/> of the segment from <paramref name="p0"/> to <paramref name="p1"/>.</summary>
    public static Vector3 CatmullRomSplineInterp(Vector3 pMi1, Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        var m0 = (p1 - pMi1) / 2f;
        var m1 = (p2 - p0) / 2f;
        var square = 3f * p1 - m1 - 2f * m0 - 3f * p0;
        var cube = 2f * p0 + m0 + m1 - 2f * p1;
        return p0 + (m0 + (square + cube * t) * t) * t;
    }

    /// <summary>The first point, <paramref name="division"/> points for each inner segment, and the last point.</summary>
    public static IReadOnlyList<Vector3> Interpolate(IReadOnlyList<Vector3> points, int division)
    {
        if (points.Count < 4)
        {
            return points;
        }

        List<Vector3> result = [points[0]];
        for (var i = 0; i + 3 < points.Count; i++)
        {
            for (var step = 1; step <= division; step++)
            {
                var t = (float)step / division;
                result.Add(CatmullRomSplineInterp(points[i], points[i + 1], points[i + 2], points[i + 3], t));
            }
        }

        result.Add(points[^1]);
        return result;
    }
}
