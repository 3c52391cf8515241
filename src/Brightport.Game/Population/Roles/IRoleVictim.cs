using Brightport.Game.Population.Units;

namespace Brightport.Game.Population.Roles;

/// <summary>A person or car whose death may be a crime.</summary>
public interface IRoleVictim
{
    event Action<IRoleVictim>? OnDead;

    /// <summary>Hurt, and still standing.</summary>
    event Action<IRoleVictim>? OnHurt;

    int GetID();

    IUnit GetUnit();

    UnitType GetUnitType();

    UnitCategory GetUnitCategory();

    SceneObject? GetLastAttacker();

    /// <summary>Stops listening to the unit.</summary>
    void Release();
}
