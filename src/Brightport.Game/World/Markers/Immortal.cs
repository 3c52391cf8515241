namespace Brightport.Game.World.Markers;

/// <summary>Collisions and weapons do this person no harm, and explosions skip everything under the object.</summary>
public sealed class Immortal : Component;
