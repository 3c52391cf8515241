/*
 * Builds the blast recipes and the steady smoke and fire styles. Blast derives nearly everything
 * from one number, the width of a fireball billow, so its three callers differ only in name, sound
 * and size. Smoke and Fire work differently: they set a Rate instead of a Burst, so they emit
 * continuously, and they are handed out as bare styles for the caller to put on an emitter.
 */
using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Engine.Rendering.Drawing;
using Brightport.Engine.Rendering.Effects;
using Brightport.Game.World.Effects;
using static Brightport.Content.Effects.Particles;

namespace Brightport.Content.Effects;

/// <summary>Blasts, and the smoke and fire of a wreck that is about to go up.</summary>
public static class Explosions
{
    /// <summary>
    /// Shared by the flames, the fireballs and a blast's smoke, but not by Smoke, which keeps the
    /// default shape. Fire has to set it because it starts from Smoke.
    /// </summary>
    private static readonly SpriteShape Billow = new(5f);
    private static readonly Rgba Soot = Rgba.Hex(0x3A3633);

    /// <summary>
    /// The last argument scales the whole blast. At 1.5 the glow is 5.25 wide, the upward layers
    /// start 0.75 above the place and the flash reaches 13.5; at 2.4 these become 8.4, 1.2 and
    /// 21.6. Earshot stays at 250 for all three, so a bigger blast is not heard from farther away
    /// unless its recipe says so.
    /// </summary>
    internal static IReadOnlyList<EffectItem> All =>
    [
        Blast(EffectName.GrenadeExplosion, ImpactSounds.GrenadeBlast, 1.5f),
        Blast(EffectName.RocketExplosion, ImpactSounds.RocketBlast, 1.9f),
        Blast(EffectName.BigExplosion, ImpactSounds.BigBlast, 2.4f),
    ];

    /// <summary>A steady column, for an emitter that points up.</summary>
    public static ParticleStyle Smoke(float width) => new()
    {
        Rate = 12f,
        Capacity = 28,
        Life = (1.3f, 2.1f),
        Speed = (0.7f, 1.3f),
        Spread = 16f,
        Radius = width * 0.3f,
        Gravity = -0.7f,
        Size = (width * 0.6f, width),
        Growth = 3f,
        Color = Soot.WithAlpha(0.65f),
        EndColor = Rgba.Hex(0x9A9690, 0.45f),
        Fade = 0.7f,
    };

    /// <summary>Steady flames, for an emitter that points up.</summary>
    public static ParticleStyle Fire(float width) => Smoke(width) with
    {
        Rate = 45f,
        Capacity = 36,
        Life = (0.4f, 0.75f),
        Gravity = -4f,
        Growth = 0.25f,
        Color = Rgba.Hex(0xFFE066),
        EndColor = Rgba.Hex(0xE8401A),
        Fade = 0.3f,
        Shape = Billow,
        Unlit = true,
    };

    /// <param name="size">The width of one billow of the fireball. The layers are listed from the back.</param>
    private static EffectRecipe Blast(EffectName name, AudioClip sound, float size) => new(name, sound)
    {
        Up =
        [
            Dust(10, size * 0.9f, Soot) with
            {
                Capacity = 30,
                Life = (1.5f, 2.6f),
                Speed = (size, size * 4f),
                Drag = 2.6f,
                Gravity = -3.5f,
                Growth = 2f,
                EndColor = Rgba.Hex(0x8C8880, 0.6f),
                Shape = Billow,
            },
            Fireball(14, size, Rgba.Hex(0xFFA62B), Rgba.Hex(0xB8280F)),
            Fireball(8, size * 0.65f, Rgba.Hex(0xFFFBD0), Rgba.Hex(0xFFA020)) with { Life = (0.3f, 0.55f) },
            Chips(16, size * 0.13f, size * 7f, Soot),
            Sparks(36, size * 11f) with { Life = (0.5f, 1.1f), Size = (0.06f, 0.12f), Spread = 85f },
            Flash(size * 3.5f, Amber),
        ],
        Earshot = 250f,
        FlashRange = size * 9f,
        Lift = size * 0.5f,
    };

    /// <summary>
    /// The billows burst out fast, are braked hard by the drag and then rise, since negative
    /// gravity lifts. Speed, radius and size all follow the size argument: the grenade's outer
    /// layer, at 1.5, leaves at 3 to 10.5 with billows 0.83 to 1.5 wide. Blast calls this twice,
    /// and the second, paler layer is 0.65 as wide and dies sooner, leaving the darker one to burn
    /// out round it.
    /// </summary>
    private static ParticleStyle Fireball(int count, float size, Rgba hot, Rgba cooled) => new()
    {
        Burst = count,
        Capacity = count * 3,
        Life = (0.45f, 0.8f),
        Speed = (size * 2f, size * 7f),
        Spread = 95f,
        Radius = size * 0.25f,
        Drag = 6.5f,
        Gravity = -7f,
        Size = (size * 0.55f, size),
        Growth = 1.7f,
        Color = hot,
        EndColor = cooled,
        Fade = 0.45f,
        Shape = Billow,
        Unlit = true,
    };
}
