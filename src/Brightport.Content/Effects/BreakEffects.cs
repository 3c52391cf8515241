/*
 * Builds the effects for breaking props as recipes, each pairing a break sound with a stack of
 * particle layers from Particles. Wood and Tree take just the colour that differs between their
 * variants, while metal and glass are written out in place. Every layer goes into Up, so pieces
 * leave along the effect's up whichever way the prop was struck. The list's element type turns
 * each recipe into an EffectItem holding its name and Create method, so no scene objects are built
 * until that method runs.
 */
using Brightport.Content.Sounds;
using Brightport.Game.World.Effects;
using static Brightport.Content.Effects.Particles;

namespace Brightport.Content.Effects;

/// <summary>Props going to pieces. The cloud covers the moment at which the prop vanishes.</summary>
internal static class BreakEffects
{
    private static readonly Rgba Sawdust = Rgba.Hex(0xE3D5B8);
    private static readonly Rgba Rust = Rgba.Hex(0x94583A);

    public static IReadOnlyList<EffectItem> All =>
    [
        Wood(EffectName.YellowWood, Rgba.Hex(0xDDAA55)),
        Wood(EffectName.WhiteWood, Rgba.Hex(0xF5F0E6)),
        Tree(EffectName.YellowTree, Rgba.Hex(0xE8C040)),
        Tree(EffectName.BrownTree, Rgba.Hex(0x5E9E48)),
        new EffectRecipe(EffectName.BrownMetal, ImpactSounds.MetalBreak)
        {
            Up = [Dust(7, 0.6f, Rgba.Hex(0xA89888)), Chips(18, 0.3f, 6f, Rust), Sparks(20, 8f)],
        },
        new EffectRecipe(EffectName.WindowGlass, ImpactSounds.GlassBreak)
        {
            Up =
            [
                Chips(36, 0.22f, 4f, Rgba.Hex(0xA8DDF0, 0.85f)) with { Spread = 130f, Radius = 0.6f },
                Chips(24, 0.07f, 5f, Rgba.White) with { Spread = 130f, Radius = 0.5f, Unlit = true },
            ],
        },
    ];

    /// <summary>
    /// Chips come in two sizes: 12 big ones of 0.19 to 0.42 in the paint's colour, and 22 small
    /// ones in a shade of it, whose top speed of 7 against 5.5 carries them out past the big ones.
    /// </summary>
    private static EffectRecipe Wood(EffectName name, Rgba paint) => new(name, ImpactSounds.WoodBreak)
    {
        Up = [Dust(8, 0.6f, Sawdust), Chips(12, 0.42f, 5.5f, paint), Chips(22, 0.14f, 7f, paint.Shaded(0.7f))],
    };

    private static EffectRecipe Tree(EffectName name, Rgba leaves) => new(name, ImpactSounds.TreeBreak)
    {
        Up =
        [
            Dust(7, 0.7f, Sawdust),
            Chips(12, 0.32f, 6f, Rgba.Hex(0x7A5638)),
            Flutter(50, 0.24f, 8f, leaves) with { Radius = 0.8f, Spread = 50f },
        ],
    };
}
