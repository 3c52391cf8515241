/*
 * Joins a car, its driving brain and its officers into one police role. Whether it is dead, active
 * or able to move is worked out afresh on each call from the brain and the car, so no state here
 * can go stale. The base class reports arrival and the driver's leaving.
 */
using Brightport.Game.Population.Units;
using Brightport.Game.Vehicles.Drivers;

namespace Brightport.Game.Population.Roles.Street;

/// <summary>A police car. Once its officer is out of it, it counts as dead.</summary>
public sealed class PoliceRider(
    CarUnit carUnit, HumanActorUnit driverActor, UnitSettings driverNpc, VehicleDriverBrain brain, bool canLeft)
    : Rider<PoliceRider>(carUnit, brain), IRoleMortal, IRoleTemplated, IRoleActivated, IMapEntity
{
    private readonly TimeMark _deadMark = new();

    public PoliceTargetMode TargetMode { get; private set; }

    public PoliceRiderActor Driver { get; } = new(driverActor, driverNpc);

    public IReadOnlyList<PoliceRiderActor> Passengers { get; private set; } = [];

    /// <summary>The officer may get out near the player.</summary>
    public bool CanLeft => canLeft;

    public void SetTargetMode(PoliceTargetMode mode) => TargetMode = mode;

    public void SetPassengers(IReadOnlyList<PoliceRiderActor> passengers) => Passengers = passengers;

    public bool HasBrainControl() => Brain.HasVehicle;

    /// <summary>
    /// A sound car counts as dead too once the brain has no vehicle: with HasVehicle false and
    /// CarUnit.IsDead false this is true, so IsActive and CanMove are both false.
    /// </summary>
    public bool IsDead() => !HasBrainControl() || CarUnit.IsDead;

    public ITimeMark GetDeadMark() => _deadMark;

    public bool IsActive() => !IsDead() && CarUnit.IsSpawned;

    public override bool CanMove() => IsActive();

    public UnitSettings GetTemplate() => CarUnit.Template;

    public void ShowOnMap() => CarUnit.ShowOnMap();

    public void HideOnMap() => CarUnit.HideOnMap();
}
