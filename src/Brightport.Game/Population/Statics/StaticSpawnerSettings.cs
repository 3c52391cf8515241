using Brightport.Game.Core;

namespace Brightport.Game.Population.Statics;

public sealed class StaticSpawnerSettings
{
    public required WorkerSettings ObserveWorker { get; init; }

    /// <summary>A group that is nearer than this fills only when the player is teleported there.</summary>
    public float MinDistance { get; init; } = 120f;

    /// <summary>Groups fill within this distance of the player, and units go beyond it.</summary>
    public float MaxDistance { get; init; } = 160f;

    /// <summary>Seconds that a marker stays empty after a failed chance, or after its unit was left far away.</summary>
    public required float Cooldown { get; init; }

    /// <summary>How many seconds ahead the player's movement is looked at.</summary>
    public float PredictionTime { get; init; } = 5f;

    public float MinLifeTime { get; init; } = 10f;

    /// <summary>From here on a parked car sleeps. Height does not count.</summary>
    public float DeactivationDistance { get; init; } = 50f;

    /// <summary>How far from its group a unit must be left for the cooldown to apply.</summary>
    public float MinCooldownDistance { get; init; } = 100f;
}
