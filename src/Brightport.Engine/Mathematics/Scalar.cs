namespace Brightport.Engine.Mathematics;

/// <summary>Arithmetic on single numbers that <see cref="MathF"/> lacks. Angles are in degrees.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Blends from <paramref name="from"/> to <paramref name="to"/>, with the amount held within 0 to 1.</summary>
    public static float Mix(float from, float to, float amount) => from + (to - from) * Clamp01(amount);

    /// <summary>Where the value lies between the two ends, from 0 to 1; 0 when the ends are equal.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float amount)
    {
        var t = Clamp01(amount);
        return t * t * (3f - 2f * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1f, to - from) * maxStep;

    /// <summary>The amount to blend by this frame so that a value nears its target alike at every frame rate.</summary>
    public static float Damping(float sharpness, float seconds) => 1f - MathF.Exp(-sharpness * seconds);

    /// <summary>One step of a critically damped spring, which covers most of the way in <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float seconds)
    {
        var sharpness = 2f / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-sharpness * seconds);
        var drift = (velocity + sharpness * (from - to)) * seconds;
        velocity = (velocity - sharpness * drift) * decay;
        return to + (from - to + drift) * decay;
    }

    /// <summary>The value wrapped into 0 up to <paramref name="length"/>.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn between two angles, from -180 to 180.</summary>
    public static float AngleBetween(float from, float to)
    {
        var turn = Wrap(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    public static float MixAngle(float from, float to, float amount) => from + AngleBetween(from, to) * Clamp01(amount);

    /// <summary>Halves go to the even neighbour.</summary>
    /// <summary>As <see cref="SmoothDamp"/>, along the shorter arc.</summary>
    public static float SmoothDampAngle(float from, float to, ref float velocity, float smoothTime, float seconds) =>
        SmoothDamp(from, from + AngleBetween(from, to), ref velocity, smoothTime, seconds);

    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static float Sin(float degrees) => MathF.Sin(degrees * DegreesToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * DegreesToRadians);
}
