using Brightport.Game.Core;
using Brightport.Game.World.Effects;

namespace Brightport.Game.Vehicles.Music;

/// <summary>The car radio's settings. Times are in seconds.</summary>
public sealed class VehicleMusicPlayerData
{
    /// <summary>Never empty.</summary>
    public required SoundsCatalog Playlist { get; init; }

    public float Volume { get; init; } = 0.14f;

    /// <summary>While something more important is to be heard.</summary>
    public float MutedVolume { get; init; } = 0.03f;

    /// <summary>Its rate is the pause between two tracks.</summary>
    public required WorkerSettings PlayerWorker { get; init; }

    public float FadeDuration { get; init; } = 3f;

    public float PlayDelay { get; init; } = 1f;

    public float MissionCompleteMuteDuration { get; init; } = 3f;

    public float MissionFailMuteDuration { get; init; } = 3f;
}
