namespace Brightport.Game.Jobs.Orders;

/// <summary>What the orders of all jobs have. Manager, job state and screen share the one object.</summary>
public abstract class JobOrder
{
    public required IDifficulty Difficulty { get; init; }

    public required int Price { get; init; }

    /// <summary>The seconds allowed.</summary>
    public required float Time { get; init; }

    /// <summary>The bonus row that was earned, if any.</summary>
    public OrderBonus? OrderBonus { get; private set; }

    /// <summary>Money on top of the price.</summary>
    public int Bonus { get; private set; }

    public OrderCancelReason CancelReason { get; set; }

    public void Award(OrderBonus bonus) => (OrderBonus, Bonus) = (bonus, (int)MathF.Ceiling(bonus.Multiplier * Price));
}
