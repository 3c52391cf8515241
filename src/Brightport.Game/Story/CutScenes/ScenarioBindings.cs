using Brightport.Engine.Rendering;
using Brightport.Engine.Timelines;

namespace Brightport.Game.Story.CutScenes;

/// <summary>
/// The cameras, timelines and marks of the cut-scenes, all inactive at first. Each timeline itself switches on the cinematic
/// camera and its own virtual camera.
/// </summary>
public sealed class ScenarioBindings
{
    /// <summary>Takes the shot of whichever virtual camera is live.</summary>
    public required SceneObject CinematicCamera { get; init; }

    public required Director ArrestProcess { get; init; }

    public required Director DeathProcess { get; init; }

    /// <summary>Loops while the player is in the cage.</summary>
    public required Director PrisonDirector { get; init; }

    /// <summary>Loops while the player is in the bed.</summary>
    public required Director HospitalDirector { get; init; }

    public required Director PropertyPresentDirector { get; init; }

    public required VirtualCamera PropertyPresentCamera { get; init; }

    public required Director PropertyOverviewDirector { get; init; }

    public required VirtualCamera PropertyOverviewCamera { get; init; }

    /// <summary>Films arrest and death. Its object has an animator, by which those timelines move it.</summary>
    public required VirtualCamera BustedVirtualCamera { get; init; }

    public required VirtualCamera HospitalVirtualCamera { get; init; }

    /// <summary>For dialogues and the story.</summary>
    public required VirtualCamera CinematicVirtualCamera { get; init; }

    public required SceneObject PrisonStartPosition { get; init; }

    public required SceneObject HospitalStartPosition { get; init; }

    public required SceneObject HospitalCameraPosition { get; init; }
}
