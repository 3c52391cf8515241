namespace Brightport.Game.World.Markers;

/// <summary>Weapon hits do not push this object.</summary>
public sealed class WeaponPhysicalHitImmunity : Component;
