/*
 * Adds the driver's unit and release rules to a traffic car. It can move as long as the brain has
 * a vehicle; damage to the car is not asked about here.
 */
using Brightport.Game.Population.Units;
using Brightport.Game.Vehicles.Drivers;

namespace Brightport.Game.Population.Roles.Street;

/// <summary>One car of the traffic.</summary>
public sealed class StreetRider(CarUnit carUnit, HumanActorUnit driver, VehicleDriverBrain brain)
    : Rider<StreetRider>(carUnit, brain), IReleasable
{
    public HumanActorUnit ActorUnit => driver;

    public bool CanRelease() => true;

    public float GetLifeTime() => CarUnit.Lifetime;

    public override bool CanMove() => Brain.HasVehicle;
}
