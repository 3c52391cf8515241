namespace Brightport.Game.Population.Paths;

/// <summary>The answer to a search for the nearest road or pavement node. Without a result the position is zero.</summary>
public readonly record struct Node(Vector3 Position, bool HasResult);
