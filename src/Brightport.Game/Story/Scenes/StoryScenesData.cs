using Brightport.Engine.Timelines;
using Brightport.Game.Screens.Cinematics;
using Brightport.Game.Story.Missions;

namespace Brightport.Game.Story.Scenes;

/// <summary>The intro's timeline. It brings its own camera, and it is made anew for each play.</summary>
public sealed class IntroStoryScenarioData
{
    public required Func<Director> StorylineTemplate { get; init; }
}

/// <summary>The outro's timeline, and the story mission whose completion plays it.</summary>
public sealed class OutroStoryScenarioData
{
    public required Func<Director> StorylineTemplate { get; init; }

    /// <summary>Without one, the outro never plays.</summary>
    public AbstractMission? FinalMission { get; init; }
}

/// <summary>Where the intro is staged: its timeline's moves are relative to this.</summary>
public sealed class IntroStoryBindings
{
    public required SceneObject ScenePosition { get; init; }
}

/// <summary>Where the outro is staged.</summary>
public sealed class OutroStoryBindings
{
    public required SceneObject ScenePosition { get; init; }
}

/// <summary>The scanner's console and the pose from which the camera reads it.</summary>
public sealed class CityScannerScenarioBindings
{
    public required CityScannerScreen Screen { get; init; }

    public required SceneObject CityScannerLook { get; init; }
}
