using Brightport.Game.World.Damage;

namespace Brightport.Game.Vehicles;

/// <summary>The only way into and out of a vehicle.</summary>
public interface IEnterableVehicle
{
    /// <summary>A driver got in.</summary>
    event Action? OnEnter;

    /// <summary>The driver got out.</summary>
    event Action? OnExit;

    bool HasDriver();

    int GetPassengersCount();

    /// <summary>The object that carries this part, and the car and the other parts too.</summary>
    SceneObject GetVehicle();

    /// <summary>Where a leaving driver is placed.</summary>
    Vector3 GetExitPosition();

    /// <summary>The exit point that suits a passenger who stands at <paramref name="position"/>.</summary>
    Vector3 GetNearExitPosition(Vector3 position);

    /// <summary>A driver who is there already is pushed out only if they allow it and an exit is free.</summary>
    bool Enter(IVehicleDriver driver);

    void Exit();

    /// <summary>A free exit position exists.</summary>
    bool CanExit();

    /// <summary>Neither destroyed nor locked.</summary>
    bool CanEnter();

    void Lock();

    void Unlock();

    bool IsLocked();

    /// <summary>Not destroyed, and a passenger seat is free.</summary>
    bool CanEnterPassenger();

    bool EnterPassenger(IVehiclePassenger passenger);

    /// <summary>Only when an exit is free.</summary>
    void ExitPassenger(IVehiclePassenger passenger);

    /// <summary>Frees the passenger's seat and lets it out even when no exit is free; it goes to the car's own exit point.</summary>
    void ForceExitPassenger(IVehiclePassenger passenger);

    IDamage GetDamageSystem();
}
