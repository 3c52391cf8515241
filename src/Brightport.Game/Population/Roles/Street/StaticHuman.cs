using Brightport.Game.Population.Units;

namespace Brightport.Game.Population.Roles.Street;

/// <summary>A person at a marker of a spawn group. People need no waking, so activation does nothing by default.</summary>
public abstract class StaticHuman : IRoleStatic<HumanBotUnit>
{
    private HumanBotUnit? _unit;

    protected HumanBotUnit Unit => Late.Bound(_unit);

    public virtual void Init(HumanBotUnit unit) => _unit = unit;

    public virtual void Prepare() => Unit.HideOnMap();

    public virtual void Activate() { }

    public virtual void Deactivate() { }

    public HumanBotUnit? GetUnit() => _unit;

    public bool CanRelease() => true;

    public float GetLifeTime() => Unit.Lifetime;
}
