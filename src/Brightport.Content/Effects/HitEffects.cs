/*
 * Lists the recipes for blows, bullet impacts and scraping vehicles. The choice between Up and
 * Ahead matters most here: the impacts on body, concrete, grass and metal use Ahead, so their
 * particles follow the effect's forward, away from the surface, and whoever places them must turn
 * them that way. The others use Up and look the same whatever their heading. The recipe's player
 * lasts as long as its longest layer or its sound at the lowest pitch, so a longer Life here also
 * keeps the player busy for longer.
 */
using Brightport.Content.Sounds;
using Brightport.Game.World.Effects;
using static Brightport.Content.Effects.Particles;

namespace Brightport.Content.Effects;

/// <summary>Blows, bullets and crashes. People shed stars and dust, never blood.</summary>
internal static class HitEffects
{
    /// <summary>
    /// Replaces the recipe's default of 50 for the four impacts that use Ahead. The full-volume
    /// distance is a tenth of the earshot, so it grows with it, from 5 to 9.
    /// </summary>
    private const float ShotEarshot = 90f;

    private static readonly Rgba Star = Rgba.Hex(0xFFC93C);
    private static readonly Rgba Stone = Rgba.Hex(0xD9D3C7);

    public static IReadOnlyList<EffectItem> All =>
    [
        new EffectRecipe(EffectName.PunchHit, ImpactSounds.Punch)
        {
            // Two sets of rays make an uneven star: the nine yellow ones leave at 2.8 to 4, the
            // six white ones at 2.1 to 3, so the white ones end up nearer the middle.
            Up = [Dust(4, 0.16f, Rgba.White), Flash(0.5f, Star), Rays(9, 0.4f, Star), Rays(6, 0.3f, Rgba.White)],
        },
        new EffectRecipe(EffectName.GoofyHit, ImpactSounds.Boing)
        {
            Up = [Flash(0.7f, Star), Rays(12, 0.6f, Rgba.Hex(0xFF6FB0)), Flutter(10, 0.11f, 4f, Star) with { Unlit = true }],
        },
        new EffectRecipe(EffectName.BulletHit, ImpactSounds.WoodHit)
        {
            Up = [Dust(3, 0.16f, Stone), Flash(0.4f, Rgba.White), Rays(8, 0.3f, Rgba.White)],
        },
        new EffectRecipe(EffectName.BulletBodyImpact, ImpactSounds.BulletOnBody)
        {
            Ahead = [Dust(3, 0.15f, Rgba.White), Flash(0.45f, Amber), Rays(8, 0.35f, Star)],
            Earshot = ShotEarshot,
        },
        new EffectRecipe(EffectName.BulletConcreteImpact, ImpactSounds.BulletOnConcrete)
        {
            Ahead = [Dust(5, 0.26f, Stone), Chips(8, 0.07f, 4.5f, Stone.Shaded(0.55f)), Flash(0.35f, Amber)],
            Earshot = ShotEarshot,
        },
        new EffectRecipe(EffectName.BulletGrassImpact, ImpactSounds.BulletOnGrass)
        {
            Ahead =
            [
                Dust(4, 0.24f, Rgba.Hex(0x9A7B52)) with { Spread = 25f },
                Chips(7, 0.08f, 4.5f, Rgba.Hex(0x5E4428)) with { Spread = 30f },
                Flutter(7, 0.08f, 4f, Rgba.Hex(0x9BD060)),
            ],
            Earshot = ShotEarshot,
        },
        new EffectRecipe(EffectName.BulletMetalImpact, ImpactSounds.BulletOnMetal)
        {
            Ahead = [Dust(2, 0.14f, Stone.Shaded(0.6f)), Flash(0.55f, Amber), Sparks(14, 7f)],
            Earshot = ShotEarshot,
            PitchVariation = 0.15f,
        },
        new EffectRecipe(EffectName.VehicleSparks, ImpactSounds.Sparks)
        {
            Up = [Flash(1.1f, Amber), Sparks(30, 9f) with { Spread = 95f, Radius = 0.2f, Size = (0.04f, 0.07f) }],
        },
    ];
}
