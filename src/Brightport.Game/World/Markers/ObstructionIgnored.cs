namespace Brightport.Game.World.Markers;

/// <summary>Labels an object as being in nobody's way. It is for whoever builds the scene; no rule reads it.</summary>
public sealed class ObstructionIgnored : Component;
