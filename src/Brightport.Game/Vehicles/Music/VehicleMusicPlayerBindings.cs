/*
 * Hands VehicleMusicPlayer the audio source that it plays through.
 */
using Brightport.Engine.Audio;

namespace Brightport.Game.Vehicles.Music;

public sealed class VehicleMusicPlayerBindings
{
    public required AudioSource Source { get; init; }
}
