/*
 * Maps progress from 0 to 1 onto eased progress. Most families define only the ease-in curve, and
 * Out and InOut derive the other two by mirroring it; elastic and bounce start from the ease-out
 * instead. Input is not clamped, so callers keep it in range.
 */
namespace Brightport.Game.Core.Maths;

/// <summary>Easing as plain functions of 0 to 1. The exponential and elastic ones miss an end by up to a thousandth.</summary>
public static class EasingFunctions
{
    /// <summary>
    /// Makes InBack dip below zero first: at 0.5 it gives about -0.088.
    /// </summary>
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;
    /// <summary>
    /// The square of BounceSpan, which makes each hop meet the next at exactly 1. Change both
    /// together.
    /// </summary>
    private const float BounceSteepness = 7.5625f;
    private const float BounceSpan = 2.75f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => Out(InQuad, t);

    public static float InOutQuad(float t) => InOut(InQuad, t);

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => Out(InCubic, t);

    public static float InOutCubic(float t) => InOut(InCubic, t);

    public static float InQuart(float t) => t * t * t * t;

    public static float OutQuart(float t) => Out(InQuart, t);

    public static float InOutQuart(float t) => InOut(InQuart, t);

    public static float InQuint(float t) => t * t * t * t * t;

    public static float OutQuint(float t) => Out(InQuint, t);

    public static float InOutQuint(float t) => InOut(InQuint, t);

    public static float InSine(float t) => 1f - MathF.Cos(t * MathF.PI / 2f);

    public static float OutSine(float t) => Out(InSine, t);

    public static float InOutSine(float t) => InOut(InSine, t);

    public static float InExpo(float t) => MathF.Pow(2f, 10f * (t - 1f));

    public static float OutExpo(float t) => Out(InExpo, t);

    public static float InOutExpo(float t) => InOut(InExpo, t);

    /// <summary>
    /// Beyond 1 the root is of a negative number and the result is NaN.
    /// </summary>
    public static float InCirc(float t) => 1f - MathF.Sqrt(1f - t * t);

    public static float OutCirc(float t) => Out(InCirc, t);

    public static float InOutCirc(float t) => InOut(InCirc, t);

    public static float InElastic(float t) => 1f - OutElastic(1f - t);

    /// <summary>
    /// Swings past the target before settling: at 0.15 it gives about 1.35.
    /// </summary>
    public static float OutElastic(float t) =>
        MathF.Pow(2f, -10f * t) * MathF.Sin((t - ElasticPeriod / 4f) * MathF.Tau / ElasticPeriod) + 1f;

    public static float InOutElastic(float t) => InOut(InElastic, t);

    public static float InBack(float t) => t * t * ((Overshoot + 1f) * t - Overshoot);

    public static float OutBack(float t) => Out(InBack, t);

    public static float InOutBack(float t) => InOut(InBack, t);

    public static float InBounce(float t) => 1f - OutBounce(1f - t);

    public static float OutBounce(float t) => t switch
    {
        < 1f / BounceSpan => Hop(t, 0f, 0f),
        < 2f / BounceSpan => Hop(t, 1.5f, 0.75f),
        < 2.5f / BounceSpan => Hop(t, 2.25f, 0.9375f),
        _ => Hop(t, 2.625f, 0.984375f),
    };

    public static float InOutBounce(float t) => InOut(InBounce, t);

    /// <summary>
    /// Turns the curve by half a turn: OutQuad at 0.25 is 1 - 0.75², or 0.4375.
    /// </summary>
    private static float Out(Func<float, float> easeIn, float t) => 1f - easeIn(1f - t);

    /// <summary>
    /// Each half runs the whole ease-in at half size, the second mirrored: InOutQuad gives 0.125 at
    /// 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float InOut(Func<float, float> easeIn, float t) =>
        t < 0.5f ? easeIn(2f * t) / 2f : 1f - easeIn(2f * (1f - t)) / 2f;

    /// <summary>
    /// A parabola with its lowest point, height, at apex / BounceSpan. The last hop ends on
    /// 0.015625 + 0.984375 = 1.
    /// </summary>
    private static float Hop(float t, float apex, float height) => BounceSteepness * InQuad(t - apex / BounceSpan) + height;
}
