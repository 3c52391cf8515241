using Brightport.Content.Screens.Hud;
using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Game.Player.Sounds;

namespace Brightport.Content.Gameplay.Features;

/// <summary>The display on foot, and the sounds of the player's body.</summary>
internal static class HandsFeature
{
    public static FpsSfxManagerData Settings => new()
    {
        PlayerSfx = new PlayerSFX
        {
            WalkSFX = BodySounds.WalkSteps,
            RunSFX = BodySounds.RunSteps,
            JumpSFX = BodySounds.Jumps,
            LandSFX = BodySounds.Landings,
            SlideSFX = BodySounds.Slides,
            DeathSFX = BodySounds.Deaths,
            DamagedSFX = BodySounds.Hurts,
        },
    };

    public static FpsSfxBindings Bind(SceneAssembly scene)
    {
        var inventory = scene.Services.InventoryCore.Settings.Inventory;
        scene.AddScreen(OnFootTemplate.Create(scene.Player, inventory, [.. scene.InteractionMenus]), Situations.Walking);

        // Not on the body, which is inactive at the wheel, where the player can be hurt too.
        return new FpsSfxBindings { AudioSource = scene.AddTreeOf(new AudioSource().OnObject("Player sounds")) };
    }
}
