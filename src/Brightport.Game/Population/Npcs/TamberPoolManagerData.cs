/*
 * Holds the sweep's worker settings and its distance limit.
 */
using Brightport.Game.Core;

namespace Brightport.Game.Population.Npcs;

public sealed class TamberPoolManagerData
{
    public required WorkerSettings Monitoring { get; init; }

    public float MaxDistance { get; init; } = 40f;
}
