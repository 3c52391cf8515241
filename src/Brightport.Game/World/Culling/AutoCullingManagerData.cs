using Brightport.Game.Core;

namespace Brightport.Game.World.Culling;

public sealed class AutoCullingManagerData
{
    public required WorkerSettings CullingWorker { get; init; }

    /// <summary>By layer index, the radius within which a layer is drawn; 0 for as far as the camera sees.</summary>
    public IReadOnlyList<float> Layers { get; init; } = new float[Layer.Count];

    /// <summary>Scales those distances, by quality level.</summary>
    public required IReadOnlyList<float> QualityDistancesMultipliers { get; init; }
}
