/*
 * Lists the effects for doors, throwing, eating, household chores and rewards, each pairing a name
 * with a sound and the particles that go with it. The particle styles come from the helpers in
 * Particles and are adjusted with "with" expressions where an effect needs something different.
 * Door and Crumbs hold the settings that several entries share.
 */
using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Engine.Rendering.Effects;
using Brightport.Game.World.Effects;
using static Brightport.Content.Effects.Particles;

namespace Brightport.Content.Effects;

/// <summary>Everyday doings and rewards.</summary>
internal static class ActionEffects
{
    /// <summary>
    /// Used by the doors as well as by the throw, whoosh, pop, drink and microwave effects, so a
    /// change here tints them all.
    /// </summary>
    private static readonly Rgba Air = Rgba.Hex(0xF2EEE6);
    /// <summary>
    /// Besides drinking and flushing, this is one of the three colours in the checkpoint's burst.
    /// </summary>
    private static readonly Rgba Water = Rgba.Hex(0x6FC4F0);
    private static readonly Rgba Gold = Rgba.Hex(0xFFC93C);
    /// <summary>
    /// The flash behind both money and healing, and the larger of the healing effect's two clouds
    /// of motes.
    /// </summary>
    private static readonly Rgba Mint = Rgba.Hex(0x7BE08A);

    /// <summary>
    /// Builds the list and its recipes afresh on each read, so a caller that needs it often should
    /// keep the result. PitchVariation is zero for the bell, coins, healing and checkpoint, so that
    /// their sounds keep the same pitch each time; the horn and the checkpoint have the widest
    /// Earshot set here, 90.
    /// </summary>
    public static IReadOnlyList<EffectItem> All =>
    [
        Door(EffectName.WoodDoorOpen, PropSounds.WoodDoorOpen, dust: 3),
        Door(EffectName.WoodDoorClose, PropSounds.WoodDoorClose, dust: 6),
        Door(EffectName.MetallicDoorOpen, PropSounds.MetalDoorOpen, dust: 3),
        Door(EffectName.MetallicDoorClose, PropSounds.MetalDoorClose, dust: 6),
        new EffectRecipe(EffectName.ThrowBody, WeaponSounds.Throw) { Up = [Rays(10, 0.7f, Air)] },
        new EffectRecipe(EffectName.CarHorn, VehicleSounds.Horn)
        {
            Up = [Rays(9, 1f, Gold) with { Spread = 70f }],
            Earshot = 90f,
        },
        new EffectRecipe(EffectName.Whoosh, PropSounds.Whoosh)
        {
            Up = [Dust(7, 0.4f, Air), Rays(9, 1f, Air) with { Spread = 8f, Radius = 0.45f, Size = 0.04f }],
        },
        new EffectRecipe(EffectName.Pop, PropSounds.Pop)
        {
            Up = [Dust(8, 0.35f, Air) with { Spread = 180f }, Rays(10, 0.7f, Rgba.White)],
        },
        new EffectRecipe(EffectName.ActionEat, BodySounds.Eat)
        {
            Up = [Crumbs(0x9A5B2B), Crumbs(0xD64541), Crumbs(0x5FA648)],
        },
        new EffectRecipe(EffectName.ActionDrink, BodySounds.Drink) { Up = [Drops(14, 2.8f, Water), Motes(8, 0.05f, 0.15f, Air)] },
        new EffectRecipe(EffectName.ActionToilet, PropSounds.Flush)
        {
            Up = [Drops(14, 3.4f, Water) with { Rate = 40f, Duration = 1.4f, Radius = 0.12f }],
        },
        new EffectRecipe(EffectName.ActionMicrowaveRing, PropSounds.OvenBell)
        {
            Up = [Dust(5, 0.16f, Air) with { Life = (0.9f, 1.4f), Gravity = -2.5f }, Rays(8, 0.45f, Gold) with { Spread = 70f }],
            PitchVariation = 0f,
        },
        new EffectRecipe(EffectName.ActionLaundry, PropSounds.Laundry)
        {
            Up = [Motes(14, 0.16f, 0.3f, Rgba.Hex(0xD5F0FF, 0.7f)) with { Rate = 14f, Duration = 1.8f, Unlit = false }],
        },
        new EffectRecipe(EffectName.MoneyExplosion, PropSounds.Coins)
        {
            Up = [Flash(1.4f, Mint), Flutter(34, 0.26f, 9f, Rgba.Hex(0x4DBE62)), Chips(16, 0.12f, 7f, Gold) with { Unlit = true }],
            PitchVariation = 0f,
        },

        // Wide enough to be seen from inside, since it mostly plays at the player's eyes.
        new EffectRecipe(EffectName.HealingExplosion, BodySounds.Heal)
        {
            Up = [Flash(1.2f, Mint), Motes(110, 0.07f, 1.6f, Mint), Motes(50, 0.035f, 1.4f, Rgba.White)],
            PitchVariation = 0f,
        },
        new EffectRecipe(EffectName.TrackCheckpoint, PropSounds.Checkpoint)
        {
            Up = [Flash(3f, Gold), .. new[] { Gold, Water, Rgba.Hex(0xF0564A) }.Select(color => Flutter(22, 0.24f, 13f, color))],
            Earshot = 90f,
            PitchVariation = 0f,
        },
    ];

    /// <summary>
    /// Wood and metal doors differ only in name and sound. Closing passes twice the dust of
    /// opening, 6 against 3, for a heavier puff. The colour is replaced by a translucent Air, and
    /// Earshot is a third of the horn's.
    /// </summary>
    private static EffectRecipe Door(EffectName name, AudioClip sound, int dust) => new(name, sound)
    {
        Up = [Dust(dust, 0.18f, Air) with { Spread = 100f, Color = Air.WithAlpha(0.4f) }],
        Earshot = 30f,
    };

    /// <summary>
    /// A style has one colour, so eating calls this three times, once for each colour of crumb.
    /// Rate and Duration spread the crumbs over half a second of chewing instead of one burst.
    /// </summary>
    private static ParticleStyle Crumbs(uint color) => Chips(7, 0.035f, 2.2f, Rgba.Hex(color)) with { Rate = 10f, Duration = 0.5f };
}
