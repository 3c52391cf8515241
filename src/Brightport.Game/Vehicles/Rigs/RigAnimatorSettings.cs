using Brightport.Game.World.Effects;

namespace Brightport.Game.Vehicles.Rigs;

/// <summary>Heights are in metres and durations in seconds.</summary>
public sealed class RigAnimatorSettings
{
    public float BoardingHeightOffset { get; init; }

    public float BoardingRiseUpDuration { get; init; }

    public float BoardingFallDownDuration { get; init; }

    public float BoardingRigDuration { get; init; }

    public float UnBoardingHeightOffset { get; init; }

    public float UnBoardingRiseUpDuration { get; init; }

    public float UnBoardingFallDownDuration { get; init; }

    public float UnBoardingRigDuration { get; init; }

    /// <summary>Played where a figure starts to rise, and at the top.</summary>
    public EffectName RiseEffect { get; init; } = EffectName.Whoosh;

    /// <summary>Played where it lands.</summary>
    public EffectName PopEffect { get; init; } = EffectName.Pop;
}
