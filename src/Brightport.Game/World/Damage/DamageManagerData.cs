using Brightport.Game.Core.Events;
using Brightport.Game.World.Effects;

namespace Brightport.Game.World.Damage;

public sealed class DamageManagerData
{
    /// <summary>The push of a weapon that names none.</summary>
    public float DefaultForce { get; init; } = 50f;

    /// <summary>Plays when something runs into a person.</summary>
    public EffectName PrimaryHitEffect { get; init; } = EffectName.PunchHit;

    public required EffectEventEvent EffectEvent { get; init; }

    /// <summary>Now and then plays in place of <see cref="PrimaryHitEffect"/>.</summary>
    public EffectName SecondaryHitEffect { get; init; } = EffectName.GoofyHit;

    public float SecondaryHitEffectChance { get; init; } = 0.2f;

    /// <summary>A collision below this share of the fatal force does no harm.</summary>
    public float MinimumDamagePercent { get; init; } = 0.05f;

    public EffectName BigExplosionEffect { get; init; } = EffectName.BigExplosion;

    public required ExplosionParameters BigExplosionParameters { get; init; }

    public EffectName GrenadeExplosionEffect { get; init; } = EffectName.GrenadeExplosion;

    public required ExplosionParameters GrenadeExplosionParameters { get; init; }

    public EffectName RocketExplosionEffect { get; init; } = EffectName.RocketExplosion;

    public required ExplosionParameters RocketExplosionParameters { get; init; }
}
