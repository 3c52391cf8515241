/*
 * Checks how a catalog turns a shot at a scene object into an effect: the object yields a
 * material, from its own storage or else from the mappings, and the bullet and that material
 * together pick the effect.
 */
using Brightport.Game.World;
using Brightport.Game.World.Effects;

namespace Brightport.Tests.Game.World.Effects;

public sealed class ImpactsCatalogTests
{
    private readonly ImpactsCatalog _catalog = new()
    {
        Mappings = [new(ImpactMaterial.Grass, default, "Lawn"), new(ImpactMaterial.Metal, Layers.Vehicles)],
        Impacts =
        [
            new(ImpactMaterial.Bullet, ImpactMaterial.Metal, EffectName.BulletMetalImpact),
            new(ImpactMaterial.Bullet, ImpactMaterial.Grass, EffectName.BulletGrassImpact),
            new(ImpactMaterial.Bullet, ImpactMaterial.None, EffectName.BulletHit),
        ],
    };

    [Fact]
    public void AnObjectsOwnMaterialComesFirstAndThenTheEarliestMapping()
    {
        static SceneObject Car() => new SceneObject("Car").OnLayer(Layers.Vehicles);

        EffectName Shoot(SceneObject target) => _catalog.GetImpactEffect(ImpactMaterial.Bullet, target);

        Assert.Equal(EffectName.BulletMetalImpact, Shoot(Car()));
        Assert.Equal(EffectName.BulletGrassImpact, Shoot(Car().Tagged("Lawn")));
        // The stored Body beats the Vehicles mapping, which would have given Metal. No impact
        // pairs Bullet with Body, so the result is None and not BulletHit.
        Assert.Equal(EffectName.None, Shoot(Car().With(new ImpactMaterialStorage { Material = ImpactMaterial.Body })));
        Assert.Equal(EffectName.None, Shoot(new SceneObject("Unknown")));
        Assert.Equal(EffectName.BulletMetalImpact, Shoot(Car()));
    }
}
