using Brightport.Engine.Physics;
using Brightport.Game.Population.Units;

namespace Brightport.Game.World.Interactions.SavePoints;

/// <summary>Saves with the vehicle that the player drives into it kept in its garage.</summary>
public sealed class InteractiveGarageIcon : SavingIcon
{
    protected override void OnEnabled()
    {
        base.OnEnabled();
        GameManager.SaveCore.GarageStorage.OnSavedEvent += OnSaved;
    }

    protected override void OnDisabled() => GameManager.SaveCore.GarageStorage.OnSavedEvent -= OnSaved;

    protected override bool Accepts(Collider visitor) =>
        visitor.Body?.Owner is { } vehicle
        && GameManager.PlayerManager.IsPlayerVehicle(vehicle)
        && vehicle.Find<UnitData>() is not null;

    // The car's settings are on its body's object, which need not be the object of the collider that touched the icon.
    protected override void Save(Collider visitor) =>
        GameManager.SaveVehicle(WorldId.ID, Late.Bound(visitor.Body).Owner.Get<UnitData>().Settings.ID);
}
