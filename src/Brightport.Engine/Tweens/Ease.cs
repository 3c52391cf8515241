namespace Brightport.Engine.Tweens;

/// <summary>Maps the share of time that has passed to the share of the way.</summary>
public delegate float Easing(float time);

/// <summary>The easing curves. Each starts at 0 and ends at 1, but for <see cref="Wobble"/>.</summary>
public static class Ease
{
    private const float Overshoot = 1.7f;

    public static Easing Linear { get; } = t => t;

    public static Easing In { get; } = t => t * t;

    public static Easing InStrong { get; } = t => t * t * t * t;

    public static Easing InBack { get; } = t => t * t * (t + Overshoot * (t - 1f));

    public static Easing Out { get; } = Reversed(In);

    public static Easing OutStrong { get; } = Reversed(InStrong);

    public static Easing OutBack { get; } = Reversed(InBack);

    public static Easing InOut { get; } = Scalar.SmoothStep;

    public static Easing InOutStrong { get; } = BothWays(InStrong);

    public static Easing InOutBack { get; } = BothWays(InBack);

    /// <summary>Swings past the end a few times before it settles there.</summary>
    public static Easing Spring { get; } = t => 1f - MathF.Pow(1f - t, 3f) * MathF.Cos(t * 2.5f * MathF.Tau);

    /// <summary>Drops onto the end and hops back from it, lower each time.</summary>
    public static Easing Bounce { get; } = t => 1f - (1f - t) * (1f - t) * MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI));

    /// <summary>Leaps towards the end, swings, and comes to rest where it began.</summary>
    public static Easing Wobble { get; } = t => 1.35f * (1f - t) * (1f - t) * MathF.Sin(t * 1.5f * MathF.Tau);

    private static Easing Reversed(Easing easeIn) => t => 1f - easeIn(1f - t);

    private static Easing BothWays(Easing easeIn) => t => t < 0.5f ? easeIn(2f * t) / 2f : 1f - easeIn(2f - 2f * t) / 2f;
}
