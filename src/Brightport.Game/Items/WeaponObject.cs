using Brightport.Engine.Audio;
using Brightport.Engine.Rendering.Effects;
using Brightport.Game.World.Effects;

namespace Brightport.Game.Items;

public sealed class WeaponObject : EquipementObject
{
    public override EquipmentType EquipmentType => EquipmentType.Weapon;

    /// <summary>A throw lets go at the arm animation's hit event instead of at the press.</summary>
    public bool FireByEvent { get; init; }

    /// <summary>For a throwing weapon that has sights.</summary>
    public bool CanAim { get; init; }

    public bool HoldAds { get; init; }

    /// <summary>The gun fires by itself while the view rests on something that can be damaged.</summary>
    public bool AutomaticFire { get; init; }

    public float AimAssistStrength { get; init; }

    public int WeaponDamage { get; init; }

    public int MaxMagazineSize { get; init; }

    /// <summary>Seconds.</summary>
    public float TimeBetweenShots { get; init; }

    /// <summary>Seconds.</summary>
    public float ReloadDuration { get; init; }

    /// <summary>None for a weapon that uses no ammunition.</summary>
    public AmmunitionObject? AmmunitionType { get; init; }

    /// <summary>The template of the streak that a shot leaves.</summary>
    public Func<LineRenderer>? Trail { get; init; }

    public AudioClip? FireSFX { get; init; }

    public AudioClip? ReloadSFX { get; init; }

    public AudioClip? AimSFX { get; init; }

    public AudioClip? CancelAimSFX { get; init; }

    /// <summary>The push that a hit gives.</summary>
    public float WeaponForce { get; init; }

    public EffectName HitEffectName { get; init; }

    public EffectName SecondaryHitEffectName { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float SecondaryHitEffectChance { get; init; }

    public EffectName GetHitEffect() => App.Random.Chance(SecondaryHitEffectChance) ? SecondaryHitEffectName : HitEffectName;
}
