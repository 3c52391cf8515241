using Brightport.Game.Population.Units;

namespace Brightport.Game.Population.Roles.Street;

public sealed class VictimPedestrian : Victim<HumanBotUnit>
{
    private int _health;

    public VictimPedestrian(HumanBotUnit unit)
        : base(unit)
    {
        _health = unit.Brain.StartingHealth;
        unit.Brain.Died += RaiseDead;
        unit.Brain.Damaged += OnDamaged;
    }

    public override SceneObject? GetLastAttacker() => Unit.Brain.LastAttacker;

    public override void Release()
    {
        Unit.Brain.Died -= RaiseDead;
        Unit.Brain.Damaged -= OnDamaged;
    }

    // The blow that knocks somebody out is heard of before they fall, and is their death, not a hurt; and a touch that does
    // no harm is heard of too.
    private void OnDamaged()
    {
        var (before, now) = (_health, Unit.Brain.Health);
        _health = now;
        if (now > 0 && now < before)
        {
            RaiseHurt();
        }
    }
}
