using Brightport.Game.World;

namespace Brightport.Game.Story.Spawns;

/// <summary>An area to search around a place.</summary>
/// <param name="Radius">In metres.</param>
/// <param name="ErrorPercent">How far off the place the middle of the area may lie, as a share of the radius.</param>
public sealed record ZoneData(WorldId Id, float Radius, float ErrorPercent);
