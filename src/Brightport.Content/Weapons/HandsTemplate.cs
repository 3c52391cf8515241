/*
 * Assembles the player's hands: a bobbing root and, below it, one object with the item manager,
 * its audio source and the weapons from HandItems. Create returns the manager and not the root, so
 * a caller reaches the tree through it. The item catalogue must be current first, since both
 * Create and HandItems read it.
 */
using Brightport.Content.Items;
using Brightport.Engine.Animation;
using Brightport.Engine.Audio;
using Brightport.Game.Items.Hands;
using Brightport.Game.Player.Movement;
using Brightport.Game.World;

namespace Brightport.Content.Weapons;

/// <summary>The item manager with every hand item, under an object that bobs: the manager sets its own rotation.</summary>
internal static class HandsTemplate
{
    public static ItemManager Create(PlayerController player)
    {
        var arsenal = ItemCatalog.Current.Weapons;
        var sounds = new AudioSource();
        // The switch curve is back at 0 after 0.4, a little before the 0.45 threshold.
        var manager = new ItemManager
        {
            AudioSource = sounds,
            ItemSwitchAnimation = Curve.Smooth((0f, 0f), (0.18f, 1f), (0.4f, 0f)),
            SwitchThreshhold = 0.45f,
        };
        var root = new SceneObject(HandClips.Bob)
        {
            new Animator(HandClips.Headbob),
            new FirstPersonItemHeadbob { PlayerController = player },
            new SceneObject("Hands")
            {
                sounds,
                manager,
                HandItems.Fists(arsenal.Fists),
                HandItems.Bat(arsenal.Bat),
                HandItems.Pistol(arsenal.Pistol),
                HandItems.Rifle(arsenal.Rifle),
                HandItems.Grenade(arsenal.Grenade),
                HandItems.RocketLauncher(arsenal.RocketLauncher),
                HandItems.Shuriken(arsenal.Shuriken),
            },
        };
        // Comes last, once the tree is complete, so that the items are put on the layer too.
        root.AllOnLayer(Layers.Hands);
        return manager;
    }
}
