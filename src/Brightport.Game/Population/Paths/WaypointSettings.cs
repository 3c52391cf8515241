namespace Brightport.Game.Population.Paths;

/// <summary>How a route along the centre lines becomes one along a lane.</summary>
/// <param name="WaypointDeviationChance">The chance that a waypoint strays to the right.</param>
/// <param name="WaypointDeviation">How far it strays at most.</param>
/// <param name="SimpleRoadHalfWidth">From the centre line to the lane.</param>
public readonly record struct WaypointSettings(float WaypointDeviationChance, float WaypointDeviation, float SimpleRoadHalfWidth);
