using Brightport.Engine.Audio;

namespace Brightport.Game.Story.Missions;

/// <summary>What the scene gives the missions.</summary>
public sealed class MissionsBindings
{
    /// <summary>The story characters' voice.</summary>
    public required AudioSource AudioSource { get; init; }

    /// <summary>Every place that a mission names is bound somewhere under it.</summary>
    public required SceneObject MeetingPointsContainer { get; init; }

    /// <summary>Where the compass markers go: the middle of a canvas.</summary>
    public required SceneObject MissionCompassContainer { get; init; }
}
