using Brightport.Game.Core;
using Brightport.Game.Jobs.Orders;

namespace Brightport.Game.Jobs.Driving;

/// <summary>The settings of a job that picks somebody up and sets them down.</summary>
public abstract class FareSettings : OrderSettings
{
    public required WorkerSettings BrainWorker { get; init; }

    public IReadOnlyList<OrderDifficulty> OrderDifficulties { get; init; } = OrderDifficulty.Defaults;

    /// <summary>Metres from the vehicle within which boarding counts.</summary>
    public float BoardingDistance { get; init; } = 3f;

    public float BoardingTime { get; init; } = 3f;

    /// <summary>Seconds that the vehicle must stand at the destination.</summary>
    public float UnBoardingTime { get; init; } = 1f;

    public float WaitingZoneRadius { get; init; } = 8f;

    /// <summary>A vehicle that moves no farther between two brain passes counts as stopped.</summary>
    public float StoppingMoveDistance { get; init; } = 2f;

    public float EmergencyExitHealthPercent => BrokenVehicleHealthPercent.Value;
}
