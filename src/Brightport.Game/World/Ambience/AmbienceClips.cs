using Brightport.Engine.Audio;

namespace Brightport.Game.World.Ambience;

public sealed class AmbienceClips
{
    public required AudioClip Day { get; init; }

    /// <summary>Without one, the day's clip plays at night too.</summary>
    public AudioClip? Night { get; init; }

    public required float Volume { get; init; }

    public AudioClip GetDayClip() => Day;

    public AudioClip GetNightClip() => Night ?? Day;

    public float GetVolume() => Volume;
}
