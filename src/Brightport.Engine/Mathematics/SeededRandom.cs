namespace Brightport.Engine.Mathematics;

/// <summary>A uniform generator that gives the same numbers for a seed on every machine.</summary>
public sealed class SeededRandom(ulong seed)
{
    private const int FloatBits = 24;

    private ulong _state = seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => (Next() >> (64 - FloatBits)) / (float)((1 << FloatBits) - 1);

    /// <summary>Both ends are included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>The top is excluded; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public bool Chance(float probability) => probability > 0f && Value() <= probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle()
    {
        var (sine, cosine) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cosine, sine) * MathF.Sqrt(Value());
    }

    public Vector3 OnUnitSphere()
    {
        var height = Range(-1f, 1f);
        var (sine, cosine) = MathF.SinCos(Range(0f, MathF.Tau));
        return (new Vector2(cosine, sine) * MathF.Sqrt(1f - height * height)).AtHeight(height);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value());

    /// <summary>A generator of its own, so that what is drawn from it leaves this one's later numbers alone.</summary>
    public SeededRandom Fork() => new(Next());

    private ulong Next()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
