using Brightport.Content.Items;
using Brightport.Content.Templates;
using Brightport.Content.Weapons;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Game.Items;
using Brightport.Game.World.Effects;
using Brightport.Game.World.SceneEvents;

namespace Brightport.Content.Gameplay.Features;

/// <summary>Every weapon, with a little ammunition, laid out to be tried on the benches of the practice yard.</summary>
internal static class WeaponPickupsFeature
{
    public static void AddTo(SceneAssembly scene)
    {
        var benches = scene.Plan.Sites.GunShop.Benches;
        var arsenal = ItemCatalog.Current.Weapons;
        var rack = scene.Add(new SceneObject("Weapon pickups"));
        SceneObject Put(int bench, float across, ItemObject item, Mesh model, int amount = 1, int times = 1) => rack.Add(
            PickupTemplate.Create(item, model, benches[bench].ToWorld(new Pose(Vector3.Right * across)), amount, times));

        Put(0, -0.85f, arsenal.Bat, WeaponDisplays.Bat);
        Put(0, 0.1f, arsenal.Shuriken, WeaponDisplays.Shuriken);
        Put(0, 0.85f, arsenal.ShurikenAmmo, WeaponDisplays.ShurikenBox, amount: 5, times: 2);
        Put(1, -0.5f, arsenal.Pistol, WeaponDisplays.Pistol);
        Put(1, 0.6f, arsenal.PistolAmmo, WeaponDisplays.PistolBox, amount: 24, times: 2);
        Put(2, -0.5f, arsenal.Rifle, WeaponDisplays.Rifle);
        Put(2, 0.6f, arsenal.RifleAmmo, WeaponDisplays.RifleBox, amount: 30, times: 2);
        Put(3, -0.5f, arsenal.Grenade, WeaponDisplays.Grenade);
        Put(3, 0.6f, arsenal.GrenadeAmmo, WeaponDisplays.GrenadeBox, amount: 3);
        Put(4, -0.5f, arsenal.RocketLauncher, WeaponDisplays.RocketLauncher);

        // Rockets are handed out only to whoever carries a launcher. The watch is on the rack, which is enabled before
        // the stored inventory is loaded, so a launcher owned from an earlier visit brings the box out at once.
        var rockets = Put(4, 0.7f, arsenal.RocketAmmo, WeaponDisplays.RocketBox, amount: 3).Inactive();
        rack.Add(new ItemCollectionEvent
        {
            Inventory = ItemCatalog.Current.Settings.Inventory,
            Item = arsenal.RocketLauncher,
            Amount = 0,
            Comparator = ItemAmountComparator.Great,
            Collected = () =>
            {
                rockets.SetActive(true);
                scene.EffectChannel.Invoke(new EffectEvent(EffectName.Pop, rockets.Position, default));
            },
        });
    }
}
