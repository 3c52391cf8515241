using Brightport.Content.CutScenes;
using Brightport.Content.Story;
using Brightport.Game.Story.Scenes;

namespace Brightport.Content.Gameplay.Features;

/// <summary>Where the story opens and closes, and what it plays there.</summary>
internal static class StoryScenesFeature
{
    public static IntroStoryScenarioData IntroData { get; } = new() { StorylineTemplate = StoryScenes.Intro };

    /// <summary>The outro follows whatever mission closes the story, however long the story grows.</summary>
    public static OutroStoryScenarioData OutroData { get; } =
        new() { StorylineTemplate = StoryScenes.Outro, FinalMission = StoryMissions.FinalMission };

    public static IntroStoryBindings BindIntro(SceneAssembly scene) =>
        new() { ScenePosition = scene.Add(new SceneObject("Intro stage", StoryScenes.Spot(scene.Plan.Places.IntroStage))) };

    public static OutroStoryBindings BindOutro(SceneAssembly scene) =>
        new() { ScenePosition = scene.Add(new SceneObject("Outro stage", StoryScenes.Spot(scene.Plan.Places.OutroStage))) };
}
