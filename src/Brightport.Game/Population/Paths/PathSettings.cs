namespace Brightport.Game.Population.Paths;

public sealed class PathSettings
{
    /// <summary>What a road node costs a pedestrian, in metres of detour.</summary>
    public const int DefaultPenalty = 300;

    public string RoadTagName { get; init; } = "NodeRoad";

    public string PavementTagName { get; init; } = "NodePavement";

    public int RoadTagIndex { get; init; } = 1;

    public int PavementTagIndex { get; init; } = 2;

    /// <summary>From a road's centre line to a generated pavement.</summary>
    public float PavementOffset { get; init; } = 10f;
}
