using Brightport.Game.Population.Units;

namespace Brightport.Game.Population.Roles.Street;

public sealed class VictimPedestrian : Victim<HumanBotUnit>
{
    public VictimPedestrian(HumanBotUnit unit)
        : base(unit) => unit.Brain.Died += RaiseDead;

    public override SceneObject? GetLastAttacker() => Unit.Brain.LastAttacker;

    public override void Release() => Unit.Brain.Died -= RaiseDead;
}
