using Brightport.Game.Core.Lists;

namespace Brightport.Game.Jobs.Orders;

/// <summary>A band of distances, in metres, in which a destination is looked for.</summary>
public readonly record struct OrderDistance(float Weight, float MinDistance, float MaxDistance) : IWeight
{
    public static IReadOnlyList<OrderDistance> Defaults { get; } =
        [new(0.2f, 100f, 249f), new(0.7f, 250f, 299f), new(0.1f, 300f, 3000f)];

    public float GetWeight() => Weight;
}
