using Brightport.Content.Screens;
using Brightport.Game.Jobs.Orders;
using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Jobs;

/// <summary>The rows of settings that the jobs share.</summary>
public static class OrderRows
{
    /// <summary>Seconds between two reports of time and distance, and between two looks at whether the player has stopped.</summary>
    public const float BrainRate = 0.5f;

    public static FloatValue BrokenVehicle { get; } = new(0.3f);

    /// <summary>
    /// The paces are in a straight line; by the streets a ride is about a third longer, and a car makes a little under 10 m
    /// a second of the straight line. After ten orders there is no time to spare, and even a hard ride must leave some over.
    /// </summary>
    public static IReadOnlyList<OrderDifficulty> Difficulties { get; } =
    [
        OrderDifficulty.Defaults[0] with { Titles = [order_easy], Color = new(Theme.Green), DistancePerSecond = 7f },
        OrderDifficulty.Defaults[1] with { Titles = [order_medium], Color = new(Theme.Orange), DistancePerSecond = 8f },
        OrderDifficulty.Defaults[2] with { Titles = [order_hard], Color = new(Theme.Red), DistancePerSecond = 9f },
    ];

    public static IReadOnlyList<OrderBonus> Bonuses { get; } =
    [
        OrderBonus.Defaults[0] with { Stars = 4, Titles = [bonus_lightning, bonus_record] },
        OrderBonus.Defaults[1] with { Stars = 3, Titles = [bonus_express, bonus_swift] },
        OrderBonus.Defaults[2] with { Stars = 2, Titles = [bonus_punctual] },
        OrderBonus.Defaults[3] with { Stars = 1, Titles = [bonus_close] },
    ];
}
