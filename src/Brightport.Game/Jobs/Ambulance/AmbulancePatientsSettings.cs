using Brightport.Game.Jobs.Driving;
using Brightport.Game.World.Effects;

namespace Brightport.Game.Jobs.Ambulance;

public sealed class AmbulancePatientsSettings : FareSettings
{
    /// <summary>What an emergency call may be about; one is chosen for each call.</summary>
    public required IReadOnlyList<WordIDs> CallTitles { get; init; }

    /// <summary>Seconds that an unanswered call stays open.</summary>
    public float IncomeCallExpireTime { get; init; } = 10f;

    /// <summary>Played where the patient is set down at the hospital.</summary>
    public EffectName HealingEffect { get; init; } = EffectName.MoneyExplosion;

    public float HealingEffectHeightOffset { get; init; } = 1f;

    /// <summary>One of the call titles, at random, in the player's language.</summary>
    public string CallTitle => Ln.Get(App.Random.Pick(CallTitles));
}
