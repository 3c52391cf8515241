using Brightport.Content.Sounds;
using Brightport.Engine.Animation.Humans;
using Brightport.Engine.Audio;
using Brightport.Engine.Npcs;

namespace Brightport.Content.People.Minds;

/// <summary>What somebody fights with.</summary>
/// <param name="Sound">The swing or the shot.</param>
public sealed record Armament(NpcAttack Attack, AudioClip Sound, HeldItem? Item = null)
{
    /// <summary>Clear of the ids of the idles, which the other items have.</summary>
    public const int ItemId = 100;

    private static readonly NpcAttack Club = new() { Item = ItemId, Range = 1.7f, Approach = 1.1f };

    // A gunman keeps coming, since an officer has to be near to make an arrest.
    private static readonly NpcAttack Gun = new() { Item = ItemId, Approach = 3f, WindUp = 0f };

    public static Armament Fists { get; } = new(new() { Damage = 4, Interval = 1.2f }, WeaponSounds.FistSwing);

    /// <summary>
    /// Two officers strike from when they reach the player until the arrest is made, which at one star is nearly twenty
    /// seconds; and the cell heals nobody. A baton leaves the player well able to stand a second arrest after the first.
    /// </summary>
    public static Armament Baton { get; } = new(Club with { Damage = 1 }, WeaponSounds.BatSwing, HeldItems.Baton);

    public static Armament Bat { get; } = new(Club with { Damage = 7 }, WeaponSounds.BatSwing, HeldItems.Bat);

    public static Armament Pistol { get; } = new(
        Gun with { Stance = Stance.Pistol, Damage = 4, Range = 18f, FarAccuracy = 0.35f },
        WeaponSounds.PistolShot,
        HeldItems.Pistol);

    public static Armament Rifle { get; } = new(
        Gun with { Stance = Stance.Rifle, Damage = 3, Range = 26f, Interval = 0.6f, FarAccuracy = 0.25f },
        WeaponSounds.RifleShot,
        HeldItems.Rifle);

    public bool Shoots => Attack.Stance is Stance.Pistol or Stance.Rifle;
}
