namespace Brightport.Game.Jobs.Orders;

/// <summary>An order of a driving job.</summary>
public sealed class Order : JobOrder
{
    public required OrderDestination Destination { get; init; }

    /// <summary>Metres in a straight line, when the order was made.</summary>
    public required float Distance { get; init; }

    /// <summary>One stretch of this order, for its whole price and time.</summary>
    public Order Leg(OrderDestination destination, float distance) =>
        new() { Destination = destination, Distance = distance, Difficulty = Difficulty, Price = Price, Time = Time };
}
