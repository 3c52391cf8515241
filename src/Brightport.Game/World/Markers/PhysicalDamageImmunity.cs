namespace Brightport.Game.World.Markers;

/// <summary>Collisions do this person no harm.</summary>
public sealed class PhysicalDamageImmunity : Component;
