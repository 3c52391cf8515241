/*
 * Checks when a rifle fires without any trigger input. The test enters a gameplay run, places a
 * cube with health five metres ahead, puts a rifle in the player's hand, waits a second, and takes
 * any loss of health as a shot.
 */
using Brightport.Content.Items;
using Brightport.Game.World.Damage;
using Brightport.Tests.Support;
using static Brightport.Tests.Support.SkyYard;

namespace Brightport.Tests.Game.Items;

public sealed class AutomaticFireTests
{
    /// <summary>
    /// Both conditions are needed: the second row has touch controls but a plain target, the third
    /// a practice target but no touch controls.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void WithTouchControlsTheRifleFiresByItselfAtAPracticeTargetOnly(bool touch, bool isPracticeTarget, bool fires)
    {
        using var game = new GameplayRun(new RuntimeOptions { Touch = touch });
        Enter(game);
        var health = new UnitDamageReceiver { StartingHealth = 1000 };
        Cube(game.Ahead(5f), mass: null, isPracticeTarget ? [health, new PracticeTarget()] : [health]);

        var (inventory, rifle) = (ItemCatalog.Current.Settings.Inventory, ItemCatalog.Current.Weapons.Rifle);
        inventory.AddItem(rifle, 1);
        inventory.Show(rifle);
        game.Run.Seconds(1f);

        Assert.Equal(fires, health.GetHealth() < health.StartingHealth);
    }

    /// <summary>
    /// Marks the cube as a target to fire at. A hit must go to the health component on the same
    /// cube, so damage that arrives here fails the test.
    /// </summary>
    private sealed class PracticeTarget : Component, IDamageable
    {
        public void Damage(int amount) => Assert.Fail("Weapons hurt through the health beside it.");
    }
}
