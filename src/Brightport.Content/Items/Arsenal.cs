/*
 * Defines seven weapons and five kinds of ammunition as data objects, with one instance of each
 * per arsenal. The item catalogue builds one arsenal and reads All in its constructor, which
 * creates the lazily built weapons at that moment. Items are compared by identity, so a weapon
 * must point to the very ammunition object that the catalogue lists. Settings that depend on touch
 * input are read once, when a weapon is created, and stay fixed for that object.
 */
using Brightport.Content.Screens.Art;
using Brightport.Content.Sounds;
using Brightport.Engine.Rendering.Effects;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Items;
using Brightport.Game.Items.Weapons;
using Brightport.Game.World.Effects;
using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Items;

/// <summary>The weapons and their ammunition, which have the ids from 10 to 29.</summary>
public sealed class Arsenal
{
    /// <summary>
    /// Each read builds a new list around the same twelve objects. A new weapon or ammunition has
    /// to be added here as well, because the catalogue fills AllItems from this list and does not
    /// look at the single properties.
    /// </summary>
    public IEnumerable<ItemObject> All =>
    [
        Fists, Bat, Pistol, Rifle, Grenade, RocketLauncher, Shuriken,
        PistolAmmo, RifleAmmo, GrenadeAmmo, RocketAmmo, ShurikenAmmo,
    ];

    /// <summary>
    /// The catalogue hands these out as the default item. They name no ammunition and no magazine
    /// size, so both stay at the class's defaults, as they do for the bat.
    /// </summary>
    public WeaponObject Fists { get; } = new()
    {
        Id = 10,
        ItemNameID = item_fists,
        DescriptionID = item_fists_description,
        ItemIcon = WeaponIcons.Fist,
        IsFirstPersonItem = true,
        WeaponDamage = 15,
        WeaponForce = 170f,
        TimeBetweenShots = 0.42f,
        FireSFX = WeaponSounds.FistSwing,
        HitEffectName = EffectName.PunchHit,
        SecondaryHitEffectName = EffectName.GoofyHit,
        SecondaryHitEffectChance = 0.1f,
    };

    /// <summary>
    /// Slower than the fists but stronger over time: 40 damage every 0.7 is about 57 per unit of
    /// time, against 15 every 0.42, about 36.
    /// </summary>
    public WeaponObject Bat { get; } = new()
    {
        Id = 11,
        ItemNameID = item_bat,
        DescriptionID = item_bat_description,
        ItemIcon = WeaponIcons.Bat,
        IsFirstPersonItem = true,
        WeaponDamage = 40,
        WeaponForce = 400f,
        TimeBetweenShots = 0.7f,
        FireSFX = WeaponSounds.BatSwing,
        HitEffectName = EffectName.PunchHit,
        SecondaryHitEffectName = EffectName.GoofyHit,
        SecondaryHitEffectChance = 0.3f,
    };

    /// <summary>
    /// Built on first use, because a property initializer cannot read PistolAmmo, which belongs to
    /// the same instance. The cached field matters: a getter that built a new pistol on each read
    /// would return one that is not equal to the catalogue's.
    /// </summary>
    public WeaponObject Pistol => field ??= new()
    {
        Id = 12,
        ItemNameID = item_pistol,
        DescriptionID = item_pistol_description,
        ItemIcon = WeaponIcons.Pistol,
        IsFirstPersonItem = true,
        AmmunitionType = PistolAmmo,
        MaxMagazineSize = 12,
        WeaponDamage = 25,
        WeaponForce = 220f,
        TimeBetweenShots = 0.28f,
        ReloadDuration = 1.1f,
        AimAssistStrength = GentleAssist,
        Trail = PistolTracer,
        FireSFX = WeaponSounds.PistolShot,
        ReloadSFX = WeaponSounds.PistolReload,
        AimSFX = WeaponSounds.AimOn,
        CancelAimSFX = WeaponSounds.AimOff,
        HitEffectName = EffectName.None,
    };

    /// <summary>
    /// AutomaticFire and the aim assist take the input mode of the moment when the rifle is first
    /// read, so a later switch between mouse and touch does not reach this object. A full magazine
    /// holds 30 × 18 = 540 damage, the pistol's 12 × 25 = 300.
    /// </summary>
    public WeaponObject Rifle => field ??= new()
    {
        Id = 13,
        ItemNameID = item_rifle,
        DescriptionID = item_rifle_description,
        ItemIcon = WeaponIcons.Rifle,
        IsFirstPersonItem = true,
        AmmunitionType = RifleAmmo,
        MaxMagazineSize = 30,
        AutomaticFire = App.Input.IsTouchMode,
        WeaponDamage = 18,
        WeaponForce = 180f,
        TimeBetweenShots = 0.095f,
        ReloadDuration = 1.6f,
        AimAssistStrength = GentleAssist,
        Trail = RifleTracer,
        FireSFX = WeaponSounds.RifleShot,
        ReloadSFX = WeaponSounds.RifleReload,
        AimSFX = WeaponSounds.AimOn,
        CancelAimSFX = WeaponSounds.AimOff,
        HitEffectName = EffectName.None,
    };

    /// <summary>
    /// Sets no WeaponDamage or WeaponForce, so both keep the class's defaults; the same goes for
    /// the rocket launcher.
    /// </summary>
    public WeaponObject Grenade => field ??= new()
    {
        Id = 14,
        ItemNameID = item_grenade,
        DescriptionID = item_grenade_description,
        ItemIcon = WeaponIcons.Grenade,
        IsFirstPersonItem = true,
        AmmunitionType = GrenadeAmmo,
        MaxMagazineSize = 1,
        FireByEvent = true,
        TimeBetweenShots = 0.75f,
        FireSFX = WeaponSounds.GrenadeThrow,
        HitEffectName = EffectName.None,
    };

    /// <summary>
    /// No reload time, reload sound or tracer is given, so the 1.4 between shots is the only delay
    /// set here.
    /// </summary>
    public WeaponObject RocketLauncher => field ??= new()
    {
        Id = 15,
        ItemNameID = item_rocket_launcher,
        DescriptionID = item_rocket_launcher_description,
        ItemIcon = WeaponIcons.RocketLauncher,
        IsFirstPersonItem = true,
        AmmunitionType = RocketAmmo,
        MaxMagazineSize = 1,
        CanAim = true,
        TimeBetweenShots = 1.4f,
        AimAssistStrength = GentleAssist,
        FireSFX = WeaponSounds.RocketLaunch,
        AimSFX = WeaponSounds.AimOn,
        CancelAimSFX = WeaponSounds.AimOff,
        HitEffectName = EffectName.None,
    };

    /// <summary>
    /// Shares FireByEvent and the magazine of one with the grenade, but has its own damage and
    /// force, and a hit effect where the other weapons with ammunition pass None.
    /// </summary>
    public WeaponObject Shuriken => field ??= new()
    {
        Id = 16,
        ItemNameID = item_shuriken,
        DescriptionID = item_shuriken_description,
        ItemIcon = WeaponIcons.Shuriken,
        IsFirstPersonItem = true,
        AmmunitionType = ShurikenAmmo,
        MaxMagazineSize = 1,
        FireByEvent = true,
        WeaponDamage = 45,
        WeaponForce = 200f,
        TimeBetweenShots = 0.45f,
        FireSFX = WeaponSounds.ShurikenThrow,
        HitEffectName = EffectName.BulletHit,
    };

    /// <summary>
    /// Ammunition can be created together with the arsenal, because the static helper needs no
    /// instance member. It therefore exists before any weapon refers to it.
    /// </summary>
    public AmmunitionObject PistolAmmo { get; } =
        Ammunition(20, item_pistol_ammo, item_pistol_ammo_description, WeaponIcons.PistolRounds, AmmunitionType.Light);

    public AmmunitionObject RifleAmmo { get; } =
        Ammunition(21, item_rifle_ammo, item_rifle_ammo_description, WeaponIcons.RifleRounds, AmmunitionType.Heavy);

    public AmmunitionObject GrenadeAmmo { get; } =
        Ammunition(22, item_grenade_ammo, item_grenade_ammo_description, WeaponIcons.Grenades, AmmunitionType.Heavy);

    public AmmunitionObject RocketAmmo { get; } =
        Ammunition(23, item_rocket_ammo, item_rocket_ammo_description, WeaponIcons.Rocket, AmmunitionType.Heavy);

    /// <summary>
    /// Within the range for weapons and ammunition, 17 to 19 and 25 to 29 are still unused here.
    /// </summary>
    public AmmunitionObject ShurikenAmmo { get; } =
        Ammunition(24, item_shuriken_ammo, item_shuriken_ammo_description, WeaponIcons.Shurikens, AmmunitionType.Light);

    /// <summary>A finger needs help with aiming; a mouse would only fight it.</summary>
    private static float GentleAssist => App.Input.IsTouchMode ? 2f : 0f;

    /// <summary>
    /// AmmunitionType is the kind here, Light or Heavy, while the weapon property of the same name
    /// holds an ammunition object. AllowEmpty lets a slot stay at zero rounds, as it does for
    /// money.
    /// </summary>
    private static AmmunitionObject Ammunition(int id, WordIDs name, WordIDs description, Sprite icon, AmmunitionType kind) =>
        new()
        {
            Id = id,
            ItemNameID = name,
            DescriptionID = description,
            ItemIcon = icon,
            AmmunitionType = kind,
            Stackable = true,
            AllowEmpty = true,
        };

    /// <summary>A pale, broad streak for the slow heavy rounds.</summary>
    private static LineRenderer PistolTracer() => Tracer(Rgba.Hex(0xFFF3B8), width: 0.16f);

    /// <summary>A thin orange one, since a burst draws several at once.</summary>
    private static LineRenderer RifleTracer() => Tracer(Rgba.Hex(0xFFB547), width: 0.09f);

    /// <param name="width">At its far end: it starts as a hair at the muzzle.</param>
    private static LineRenderer Tracer(Rgba color, float width) => new LineRenderer
    {
        StartWidth = 0.02f,
        EndWidth = width,
        StartColor = color,
        EndColor = color,
    }.On(new SceneObject(nameof(Tracer)) { new TrailFaide() });
}
