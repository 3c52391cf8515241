using Brightport.Game.World;
using Brightport.Game.World.Culling;

namespace Brightport.Content.Gameplay.Features;

/// <summary>How far people, cars and props are drawn.</summary>
internal static class CullingFeature
{
    private const float PeopleDistance = 130f;
    private const float VehiclesDistance = 190f;

    /// <summary>For a heap of loose things, which then neither draws nor takes part in the physics.</summary>
    public static AutoCullingSettings Props { get; } = new(CullerType.Activation, Distance: 160f);

    public static AutoCullingManagerData Settings => new()
    {
        CullingWorker = new() { WorkerName = "Culling", Rate = 0.2f },
        Layers = LayerDistances(),
        QualityDistancesMultipliers = [0.7f, 1f, 1.3f],
    };

    private static float[] LayerDistances()
    {
        var distances = new float[Layer.Count];
        distances[Layers.People.Index] = PeopleDistance;
        distances[Layers.Vehicles.Index] = VehiclesDistance;
        return distances;
    }
}
