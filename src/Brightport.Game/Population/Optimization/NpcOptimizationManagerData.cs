using Brightport.Game.Core;

namespace Brightport.Game.Population.Optimization;

public sealed class NpcOptimizationManagerData
{
    public required WorkerSettings OptimizeWorker { get; init; }

    /// <summary>Within this distance, a person whom the player faces is simulated in full.</summary>
    public float OptimizedDistance { get; init; } = 8f;

    /// <summary>Widens that distance while the player drives.</summary>
    public float VehicleDistanceMultiplier { get; init; } = 5f;

    /// <summary>The cosine of the angle from the player's view at which "behind" begins.</summary>
    public float MinFacingValue { get; init; } = -0.1f;
}
