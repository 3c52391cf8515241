namespace Brightport.Content.City.Assembly;

internal static class Spacing
{
    /// <summary>The middles of as many equal bays of about that size as fill a length, which is centred on 0.</summary>
    public static IEnumerable<float> Bays(float length, float bay)
    {
        var count = Math.Max(1, Scalar.RoundToInt(length / bay));
        return Enumerable.Range(0, count).Select(i => ((i + 0.5f) / count - 0.5f) * length);
    }

    /// <summary>Likewise their edges, both ends included.</summary>
    public static IEnumerable<float> Posts(float length, float bay)
    {
        var count = Math.Max(1, Scalar.RoundToInt(length / bay));
        return Enumerable.Range(0, count + 1).Select(i => ((float)i / count - 0.5f) * length);
    }

    /// <summary>Headings that share a whole turn equally.</summary>
    public static IEnumerable<float> Round(int count) => Enumerable.Range(0, count).Select(i => 360f * i / count);

    /// <summary>The left and the right of a symmetrical pair.</summary>
    public static float[] Pair(float offset) => [-offset, offset];
}
