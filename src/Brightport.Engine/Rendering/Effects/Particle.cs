namespace Brightport.Engine.Rendering.Effects;

/// <summary>How a particle was born. Where it is now follows from that, and is worked out only to draw it.</summary>
/// <param name="Quirk">From -1 to 1: gives each particle its own tumble and shade.</param>
internal readonly record struct Particle(
    Vector3 Origin, Vector3 Velocity, double Birth, float Life, float Size, float Quirk, Rgba Tint)
{
    private const float NoDrag = 0.01f;

    public (Vector3 Position, Vector3 Velocity) MotionAt(float age, ParticleStyle style)
    {
        var gravity = Vector3.Down * style.Gravity;
        if (style.Drag < NoDrag)
        {
            return (Origin + (Velocity + gravity * age / 2f) * age, Velocity + gravity * age);
        }

        var terminal = gravity / style.Drag;
        var left = MathF.Exp(-style.Drag * age);
        var excess = Velocity - terminal;
        return (Origin + terminal * age + excess * (1f - left) / style.Drag, terminal + excess * left);
    }
}
