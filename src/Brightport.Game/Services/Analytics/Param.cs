/*
 * Carries one event value as a double, an int, a long or a string, without boxing the numbers.
 * Each public constructor records the matching type, which tells AnalyticsService which value
 * property to read.
 */
namespace Brightport.Game.Services.Analytics;

public enum EventParamType
{
    None,
    Double,
    Int,
    Long,
    String,
    Parameters,
}

/// <summary>One named value of an analytics event.</summary>
public readonly struct Param
{
    public Param(string name, double value)
        : this(name, EventParamType.Double) => DoubleValue = value;

    public Param(string name, int value)
        : this(name, EventParamType.Int) => IntValue = value;

    public Param(string name, long value)
        : this(name, EventParamType.Long) => LongValue = value;

    public Param(string name, string value)
        : this(name, EventParamType.String) => StringValue = value;

    private Param(string name, EventParamType type) => (ParameterName, ParameterType) = (name, type);

    public string ParameterName { get; }

    public EventParamType ParameterType { get; }

    public double DoubleValue { get; }

    public int IntValue { get; }

    public long LongValue { get; }

    /// <summary>
    /// The initialiser runs only through a constructor, so a default Param holds null here.
    /// </summary>
    public string StringValue { get; } = "";
}
