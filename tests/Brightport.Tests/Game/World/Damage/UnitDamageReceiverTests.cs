/*
 * Checks one unit's health from damage to death and reset by logging its events in order.
 */
using Brightport.Game.World.Damage;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.World.Damage;

public sealed class UnitDamageReceiverTests
{
    [Fact]
    public void ItDiesOnceAndComesBackWholeWhenEnabled()
    {
        using var run = new TestRun();
        var unit = run.Spawn(new UnitDamageReceiver { StartingHealth = 100 });
        List<string> events = [];
        unit.OnDamaged += () => events.Add($"{unit.GetHealth()}");
        unit.OnDead += () => events.Add("dead");
        unit.OnReset += () => events.Add($"reset to {unit.GetHealthPercent()}");

        // From 100, a damage of -20 heals to 120, above the start. Then 80 leaves 40, and 50 stops
        // at 0 and kills. The last 10 hits a dead unit and raises no event.
        foreach (var amount in (int[])[-20, 80, 50, 10])
        {
            unit.DoDamage(amount, null, false);
        }

        unit.Enabled = false;
        unit.Enabled = true;

        Assert.Equal(["120", "40", "0", "dead", "reset to 1"], events);
    }
}
