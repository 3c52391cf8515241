/*
 * Adds to the common quarry a state that lets a convict be given up alive; health, events and the
 * bar are handled by the base class.
 */
using Brightport.Game.Population.Units;
using Brightport.Game.Screens.WorldLabels;
using Brightport.Game.World.Pooling;

namespace Brightport.Game.Population.Roles.Jobs;

/// <summary>An escaped convict, for the bounty hunter.</summary>
public sealed class Prisoner(int id, HumanBotUnit unit, PooledItem<HealthSlider>? healthSlider)
    : Quarry<Prisoner>(id, unit, healthSlider)
{
    private PrisonerState _state;

    /// <summary>
    /// Only the bar given to the constructor is tied to the head there; one set later must be
    /// initialised by the caller, and the former one released first.
    /// </summary>
    public PooledItem<HealthSlider>? HealthSlider { get => HealthBar; set => HealthBar = value; }

    public override bool CanRelease() => _state == PrisonerState.Canceled || HumanBotUnit.IsDead;

    public void SetState(PrisonerState state) => _state = state;

    /// <summary>From 0 to 1.</summary>
    public float Health() => HealthFraction;
}
