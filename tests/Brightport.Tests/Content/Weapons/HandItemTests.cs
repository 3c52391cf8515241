/*
 * Checks how each item under the player's hands is set up: its link to the catalogue, its
 * ammunition and its sights. The test starts a real gameplay scene and goes through the children
 * of the ItemManager's owner, so a weapon added there is covered without a change here. Assert.All
 * reports all the weapons that fail, not just the first.
 */
using Brightport.Content.Items;
using Brightport.Game.Items;
using Brightport.Game.Items.Hands;
using Brightport.Game.Items.Weapons;
using Brightport.Tests.Support;

namespace Brightport.Tests.Content.Weapons;

public sealed class HandItemTests
{
    /// <summary>What the compiler cannot see: a slip here leaves a weapon that never refills, never aims or is lost.</summary>
    [Fact]
    public void EveryHandWeaponCanBeRefilledAimedAndKept()
    {
        using var game = new GameplayRun();
        var settings = ItemCatalog.Current.Settings;
        var hands = Late.Bound(App.Stage.Find<ItemManager>());
        Assert.Contains(ItemCatalog.Current.Weapons.Fists, settings.DefaultItems);
        Assert.All(hands.Owner.Children, held =>
        {
            var weapon = Assert.IsType<WeaponObject>(held.Get<ItemSettings>().Item);
            Assert.True(weapon.Id >= 1 && weapon.IsFirstPersonItem, $"{held.Name} is held by id");
            // Looking up the id must give this very object; a missing entry or an id used twice
            // would give something else.
            Assert.Same(weapon, settings.GetById(weapon.Id));
            var (gun, throwing) = (held.Find<Gun>(), held.Find<Throwing>());
            // Only what shoots or is thrown needs ammunition; fists and the like skip these
            // checks.
            if (gun is not null || throwing is not null)
            {
                var ammunition = Late.Bound(weapon.AmmunitionType);
                Assert.True(ammunition.Stackable, $"{held.Name} stacks its rounds");
                Assert.Same(ammunition, settings.GetById(ammunition.Id));
            }

            // Read it as "if it is thrown, its magazine holds one".
            Assert.True(throwing is null || weapon.MaxMagazineSize == 1, $"{held.Name} holds one to throw");
            if (held.Find<FirstPersonAim>() is { } sights)
            {
                Assert.False(sights.HoldAim);
                // The sway is expected on the first child, so the order of the children matters.
                Assert.NotNull(held.Children[0].Find<FirstPersonSway>());
            }

            // A gun must have an aim, while other weapons may do without.
            Assert.True(gun is null || held.Find<FirstPersonAim>() is not null, $"{held.Name} has sights");
        });
    }
}
