/*
 * Forwards the car's death from construction until Release. Damage short of that is not reported,
 * so OnHurt stays silent.
 */
using Brightport.Game.Population.Units;

namespace Brightport.Game.Population.Roles.Street;

public sealed class VictimRider : Victim<CarUnit>
{
    public VictimRider(CarUnit unit)
        : base(unit) => unit.Damage.OnDead += RaiseDead;

    public override SceneObject? GetLastAttacker() => Unit.Damage.GetLastAttacker();

    public override void Release() => Unit.Damage.OnDead -= RaiseDead;
}
