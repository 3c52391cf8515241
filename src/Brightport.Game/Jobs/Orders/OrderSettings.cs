namespace Brightport.Game.Jobs.Orders;

/// <summary>What a driving job makes its orders from.</summary>
public abstract class OrderSettings
{
    /// <summary>The share of its health below which the job's vehicle counts as broken.</summary>
    public required FloatValue BrokenVehicleHealthPercent { get; init; }

    /// <summary>The limits of a price, before the level's multiplier.</summary>
    public int OrderMinPrice { get; init; } = 20;

    public int OrderMaxPrice { get; init; } = 150;

    /// <summary>Seconds that every order gets, whatever its length.</summary>
    public float OrderStartTime { get; init; } = 5f;

    public IReadOnlyList<OrderBonus> OrderBonuses { get; init; } = OrderBonus.Defaults;

    public IReadOnlyList<OrderDistance> OrderDistances { get; init; } = OrderDistance.Defaults;

    /// <summary>Seconds before a zone's marker begins to shrink.</summary>
    public float ZoneReleaseDelay { get; init; } = 1f;

    public float ZoneShrinkDuration { get; init; } = 0.5f;
}
