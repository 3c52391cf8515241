namespace Brightport.Engine.Mathematics;

/// <summary>A value over time, through keys in rising order of time. It holds its end values outside them.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly bool _smooth;

    private Curve((float Time, float Value)[] keys, bool smooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = keys;
        _smooth = smooth;
    }

    public float EndTime => _keys[^1].Time;

    /// <summary>Straight lines from key to key.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>Eases out of each key and into the next.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public static Curve Constant(float value) => Linear((0f, value));

    public float Evaluate(float time)
    {
        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time < to.Time)
            {
                var amount = Scalar.Fraction(from.Time, to.Time, time);
                return Scalar.Mix(from.Value, to.Value, _smooth ? Scalar.SmoothStep(amount) : amount);
            }
        }

        return _keys[^1].Value;
    }
}
