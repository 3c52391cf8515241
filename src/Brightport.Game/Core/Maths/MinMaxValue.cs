namespace Brightport.Game.Core.Maths;

/// <summary>A range in a setting. Both ends belong to it; its whole-number ends are cut towards zero.</summary>
public sealed class MinMaxValue(float min, float max)
{
    public float Min { get; private set; } = min;

    public float Max { get; private set; } = max;

    public int MinInt => (int)Min;

    public int MaxInt => (int)Max;

    public void SetMin(float value) => Min = value;

    public void SetMax(float value) => Max = value;

    public float Random() => App.Random.Range(Min, Max);

    public int RandomInt() => App.Random.Range(MinInt, MaxInt + 1);

    public float Clamp(float value) => value < Min ? Min : MathF.Min(value, Max);

    public int Clamp(int value) => value < MinInt ? MinInt : Math.Min(value, MaxInt);
}
