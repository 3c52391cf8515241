using Brightport.Content.Gameplay;
using Brightport.Game.Story;
using Brightport.Game.Story.Missions;
using Brightport.Game.Story.Missions.Kinds;
using Brightport.Game.Story.Missions.Lifetime;

namespace Brightport.Content.Story;

/// <summary>The story, mission by mission. An id is stable: the lifetime actions and analytics know missions by it.</summary>
public static class StoryMissions
{
    /// <summary>The first lesson is the jump: the fountain's rim is too high to step over.</summary>
    public static MissionPlayerTriggerData Splash { get; } = new()
    {
        Id = "splash",
        Title = WordIDs.mission_splash,
        ClosingMission = true,
        Reward = new MissionReward(100),
        UseMarkers = true,
        HideCloseupMarkers = true,
        Targets = [WorldIds.FountainPool],
        Objects = [WorldIds.FountainPool],
        PlayerTrigger = WorldIds.FountainPool,
    };

    /// <summary>In the order in which they are played.</summary>
    public static IReadOnlyList<AbstractMission> All { get; } = [Splash];

    /// <summary>The scene is built as the story leaves it; these set it back while the story is under way.</summary>
    public static MissionsLifetimeActionsData Actions { get; } = new()
    {
        Actions =
        [
            new(Splash, [WorldIds.FountainDuck], MissionLifetimeActionType.Hide, MissionLifetimeActionOrder.During),
            new(Splash, [WorldIds.FountainDuck], MissionLifetimeActionType.Show, MissionLifetimeActionOrder.After),
        ],
    };
}
