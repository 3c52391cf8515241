/*
 * Holds the worker's settings and the air limit that PlayerMapLimiter divides by.
 */
using Brightport.Game.Core;

namespace Brightport.Game.Player.Water;

public sealed class PlayerMapLimiterSettings
{
    public required WorkerSettings Worker { get; init; }

    /// <summary>Seconds of air.</summary>
    public float MaxDuration { get; init; } = 5f;
}
