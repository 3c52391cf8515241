/*
 * Collects the four families of short effects into one collection, played on request through the
 * scene's effect channel, and says which effect a bullet raises on what it hits. A hit is resolved
 * in two steps: Mappings turn a layer or surface tag into a material, and Impacts turn the bullet
 * and that material into an effect. A hit on the Vehicles layer, for example, gives Metal and so
 * BulletMetalImpact. A new surface therefore needs a row in both lists.
 */
using Brightport.Content.Effects;
using Brightport.Game.World;
using Brightport.Game.World.Effects;

namespace Brightport.Content.Gameplay.Features;

/// <summary>The short effects, and which of them a bullet raises on each surface.</summary>
internal static class EffectsFeature
{
    /// <summary>
    /// Grass has an empty layer mask, so only its tag can pick it out. Concrete's mask covers all
    /// layers and so overlaps the narrower rows, which stand before it.
    /// </summary>
    public static EffectsManagerData Settings(SceneAssembly scene) => new()
    {
        EffectEventListener = scene.EffectChannel,
        EffectsCollection = new EffectsCollection([.. HitEffects.All, .. BreakEffects.All, .. Explosions.All, .. ActionEffects.All]),
        ImpactsCatalog = new ImpactsCatalog
        {
            Mappings =
            [
                new(ImpactMaterial.Body, Layers.People | Layers.Ragdolls | Layers.Player),
                new(ImpactMaterial.Metal, Layers.Vehicles | Layers.Ladders, SurfaceTags.Metal),
                new(ImpactMaterial.Grass, LayerMask.None, SurfaceTags.Grass),
                new(ImpactMaterial.Concrete, LayerMask.All),
            ],
            Impacts =
            [
                new(ImpactMaterial.Bullet, ImpactMaterial.Body, EffectName.BulletBodyImpact),
                new(ImpactMaterial.Bullet, ImpactMaterial.Metal, EffectName.BulletMetalImpact),
                new(ImpactMaterial.Bullet, ImpactMaterial.Concrete, EffectName.BulletConcreteImpact),
                new(ImpactMaterial.Bullet, ImpactMaterial.Grass, EffectName.BulletGrassImpact),
            ],
        },
    };
}
