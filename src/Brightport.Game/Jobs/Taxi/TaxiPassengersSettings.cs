using Brightport.Game.Core;
using Brightport.Game.Jobs.Driving;
using Brightport.Game.World.Effects;

namespace Brightport.Game.Jobs.Taxi;

public sealed class TaxiPassengersSettings : FareSettings
{
    public required WorkerSettings AutoRotationWorker { get; init; }

    /// <summary>Waiting passengers turn towards a taxi that is no farther than this.</summary>
    public float AutoRotationMaxDistance { get; init; } = 60f;

    /// <summary>How near the taxi must stop to a passenger, and to their destination.</summary>
    public float FollowRadius { get; init; } = 10f;

    /// <summary>How far a passenger will go from their spot.</summary>
    public float FollowMaxDistance { get; init; } = 20f;

    public EffectName MoneyExplosionEffect { get; init; } = EffectName.MoneyExplosion;

    public float MoneyExplosionHeightOffset { get; init; } = 1f;
}
