/*
 * Supplies AmbienceManager with the settings of its scanning worker, the city's own clips and
 * volume, and its fade time.
 */
using Brightport.Game.Core;

namespace Brightport.Game.World.Ambience;

public sealed class AmbienceManagerData
{
    public required WorkerSettings CheckWorker { get; init; }

    public required AmbienceClips DefaultAmbience { get; init; }

    /// <summary>Seconds that every fade takes.</summary>
    public required float InstantFadeSpeed { get; init; }
}
