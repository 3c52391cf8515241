/*
 * Gathers figures in a list, and sorts them afresh for each percentile.
 */
namespace Brightport.Playtest.Harness;

public sealed class Samples
{
    private readonly List<double> _values = [];

    public double Median => Percentile(50);

    public double Total => _values.Sum();

    public void Add(double value) => _values.Add(value);

    public void Add(Samples other) => _values.AddRange(other._values);

    /// <summary>
    /// The rank rounds down, with no interpolation: of ten values, the median is index 4, the fifth
    /// smallest. Throws when empty.
    /// </summary>
    public double Percentile(int percent) => _values.Order().ElementAt((_values.Count - 1) * percent / 100);
}
