using Brightport.Game.Population.Units;

namespace Brightport.Game.Population.Roles;

/// <summary>The role of one marker of a spawn group. It serves every unit that is lent to that marker.</summary>
public interface IRoleStatic<T> : IReleasable
    where T : class, IUnit
{
    void Init(T unit);

    /// <summary>A frame after the unit has arrived.</summary>
    void Prepare();

    /// <summary>The latest unit, even once it is released; null before the first.</summary>
    T? GetUnit();

    /// <summary>The player is near.</summary>
    void Activate();

    void Deactivate();
}
