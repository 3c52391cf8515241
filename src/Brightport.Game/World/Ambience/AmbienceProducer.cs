namespace Brightport.Game.World.Ambience;

/// <summary>A place with a sound of its own, which takes over from the city's between the outer and the inner radius.</summary>
public sealed class AmbienceProducer : Component
{
    public required AmbienceClips Clips { get; init; }

    public required float OuterRadius { get; init; }

    public required float InnerRadius { get; init; }

    /// <summary>Its share of the ambience within the outer radius. With no band between the radii, all of it.</summary>
    public float ShareAt(float distance) =>
        OuterRadius <= InnerRadius ? 1f : 1f - Scalar.Fraction(InnerRadius, OuterRadius, distance);
}
