using Brightport.Game.Core;

namespace Brightport.Game.World.DayNight;

public sealed class DayNightCycleManagerData
{
    public required WorkerSettings CycleWorker { get; init; }

    /// <summary>Seconds for one whole loop.</summary>
    public required float DayDuration { get; init; }

    /// <summary>Seconds that a blend takes.</summary>
    public required float TransitionSpeed { get; init; }

    /// <summary>Whether the sky's exposure follows the period.</summary>
    public bool DynamicExposure { get; init; }

    public required EnvironmentParameters Day { get; init; }

    public required EnvironmentParameters Evening { get; init; }

    public required EnvironmentParameters Night { get; init; }

    /// <summary>The latest period first.</summary>
    public EnvironmentParameters[] GetOrderedParameters() => [Night, Evening, Day];
}
