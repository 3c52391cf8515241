using Brightport.Game.Core.Lists;

namespace Brightport.Game.Jobs.Orders;

/// <param name="DistancePerSecond">Metres of the order for each second allowed.</param>
/// <param name="DistancePerDollar">Metres of the order for each dollar paid.</param>
public record OrderDifficulty(float Weight, float DistancePerSecond, float DistancePerDollar) : IWeight, IDifficulty
{
    /// <summary>From easy to hard.</summary>
    public static IReadOnlyList<OrderDifficulty> Defaults { get; } =
        [new(0.5f, 20f, 50f), new(0.3f, 30f, 30f), new(0.2f, 50f, 10f)];

    /// <summary>The first is the difficulty's id and title.</summary>
    public IReadOnlyList<WordIDs> Titles { get; init; } = [];

    public ColorValue Color { get; init; } = new(Rgba.White);

    public float GetWeight() => Weight;

    public WordIDs GetId() => Titles[0];

    public string GetTitle() => Ln.Get(GetId());

    public Rgba GetColor() => Color.Value;
}
