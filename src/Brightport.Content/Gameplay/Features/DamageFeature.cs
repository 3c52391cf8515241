/*
 * Sets damage, radius and force for three explosions: the rocket hits hardest, at 260, while the
 * big one reaches furthest, at 8. Effects go out on the scene's channel, where EffectsFeature
 * listens.
 */
using Brightport.Game.World.Damage;

namespace Brightport.Content.Gameplay.Features;

/// <summary>How hard explosions hit.</summary>
internal static class DamageFeature
{
    public static DamageManagerData Settings(SceneAssembly scene) => new()
    {
        EffectEvent = scene.EffectChannel,
        BigExplosionParameters = new() { MaxDamage = 130f, Radius = 8f, MaxForce = 800f },
        GrenadeExplosionParameters = new() { MaxDamage = 160f, Radius = 6f, MaxForce = 700f },
        RocketExplosionParameters = new() { MaxDamage = 260f, Radius = 7f, MaxForce = 850f },
    };
}
