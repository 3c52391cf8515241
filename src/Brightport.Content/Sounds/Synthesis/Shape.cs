using Brightport.Engine.Audio;

namespace Brightport.Content.Sounds.Synthesis;

/// <summary>A value over a sound's seconds: a loudness, a pitch or a filter's frequency. A plain number is a level one.</summary>
internal sealed class Shape(Func<float, float> valueAt)
{
    /// <summary>Shapes move slowly, so they are worked out once in this many samples.</summary>
    public const int Stride = 16;

    public static implicit operator Shape(float value) => new(_ => value);

    public static Shape operator *(Shape a, Shape b) => new(time => a.At(time) * b.At(time));

    public static Shape operator +(Shape a, Shape b) => new(time => a.At(time) + b.At(time));

    /// <summary>Rises to 1 and dies away, to a hundredth after <paramref name="seconds"/>.</summary>
    public static Shape Strike(float seconds, float attack = 0.001f) =>
        new(time => MathF.Min(time / attack, 1f) * MathF.Pow(0.01f, time / seconds));

    /// <summary>Rises to 1, stays there up to <paramref name="seconds"/>, then falls to 0.</summary>
    public static Shape Hold(float seconds, float attack, float release) =>
        new(time => Scalar.SmoothStep(time / attack) * Scalar.SmoothStep(1f - (time - seconds) / release));

    /// <summary>From 0 up to 1 and down again.</summary>
    public static Shape Swell(float seconds) => Through(seconds, 0f, 1f, 0f);

    /// <summary>From one frequency to another in even musical steps, and then level.</summary>
    public static Shape Glide(float from, float to, float seconds) =>
        new(time => from * MathF.Pow(to / from, MathF.Min(time / seconds, 1f)));

    /// <summary>Swings around 1.</summary>
    public static Shape Wobble(float perSecond, float depth) => new(time => 1f + depth * MathF.Sin(MathF.Tau * perSecond * time));

    /// <summary>Smoothly through evenly spaced values.</summary>
    public static Shape Through(float seconds, params float[] values) => new(time =>
    {
        var place = Scalar.Clamp01(time / seconds) * (values.Length - 1);
        var index = Math.Min((int)place, values.Length - 2);
        return Scalar.Mix(values[index], values[index + 1], Scalar.SmoothStep(place - index));
    });

    public float At(float seconds) => valueAt(seconds);

    public float AtSample(int index) => valueAt((float)index / AudioClip.SampleRate);

    /// <summary>One value for each of so many samples.</summary>
    public float[] Spread(int count)
    {
        var values = new float[count];
        var to = AtSample(0);
        for (var start = 0; start < count; start += Stride)
        {
            var from = to;
            to = AtSample(start + Stride);
            for (var i = start; i < Math.Min(start + Stride, count); i++)
            {
                values[i] = from + (to - from) * (i - start) / Stride;
            }
        }

        return values;
    }
}
