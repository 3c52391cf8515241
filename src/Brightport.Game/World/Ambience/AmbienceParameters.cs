using System.Diagnostics.CodeAnalysis;

namespace Brightport.Game.World.Ambience;

/// <summary>What the two layers should play where the player is.</summary>
public readonly record struct AmbienceParameters(
    float PrimaryVolume, float SecondaryVolume = 0f, float Distance = float.MaxValue, AmbienceProducer? SecondaryProducer = null)
{
    [MemberNotNullWhen(true, nameof(SecondaryProducer))]
    public bool HasSecondaryProducer => SecondaryProducer is not null;
}
