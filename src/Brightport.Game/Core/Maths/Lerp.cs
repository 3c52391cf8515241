namespace Brightport.Game.Core.Maths;

/// <summary>Approaches a target alike at every frame rate. The rate is the share of the gap closed in 1/60 s.</summary>
public static class Lerp
{
    private const float StepsPerSecond = 60f;

    /// <summary>The share of the gap that is left after <paramref name="deltaTime"/> seconds.</summary>
    public static float LerpRate(float rate, float deltaTime) =>
        MathF.Pow(1f - Scalar.Clamp01(rate), StepsPerSecond * deltaTime);

    public static float Value(float value, float target, float rate, float deltaTime) =>
        deltaTime == 0f ? value : Scalar.Mix(target, value, LerpRate(rate, deltaTime));

    public static Vector2 Value(Vector2 value, Vector2 target, float rate, float deltaTime) =>
        deltaTime == 0f ? value : Vector2.Lerp(target, value, Scalar.Clamp01(LerpRate(rate, deltaTime)));

    public static Vector3 Value(Vector3 value, Vector3 target, float rate, float deltaTime) =>
        deltaTime == 0f ? value : Vector3.Mix(target, value, LerpRate(rate, deltaTime));

    /// <summary>Goes the shorter way round. The result is not wrapped.</summary>
    public static float Angle(float value, float target, float rate, float deltaTime) =>
        deltaTime == 0f ? value : Scalar.MixAngle(target, value, LerpRate(rate, deltaTime));
}
