namespace Brightport.Game.Jobs.Orders;

/// <summary>What finishing early earns.</summary>
/// <param name="RemainingTimePercent">The share of the allowed time, from 0 to 1, that must be left.</param>
/// <param name="Multiplier">The money, as a share of the price.</param>
public sealed record OrderBonus(float RemainingTimePercent, float Multiplier)
{
    public static IReadOnlyList<OrderBonus> Defaults { get; } =
        [new(0.3f, 0.15f), new(0.25f, 0.1f), new(0.15f, 0.05f), new(0.1f, 0.01f)];

    public IReadOnlyList<WordIDs> Titles { get; init; } = [];

    public int Stars { get; init; }

    /// <summary>The first row that the time left is enough for, so rows go from the highest threshold down.</summary>
    public static OrderBonus? Earned(IEnumerable<OrderBonus> rows, float remainingTime, float allowedTime) =>
        rows.FirstOrDefault(row => row.RemainingTimePercent <= remainingTime / allowedTime);

    /// <summary>One of the titles, at random.</summary>
    public string GetTitle() => Ln.Get(App.Random.Pick(Titles));
}
