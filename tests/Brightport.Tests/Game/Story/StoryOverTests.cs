/*
 * Sets up the real scene with saved mission progress beyond any mission, and gathers what the
 * mission manager announces into one list of short strings. The constructor saves before it
 * reloads and subscribes afterwards, so the handlers sit on the reloaded scene's manager. Derived
 * tests then start a mission themselves, run the scene and read the list, the player or a point
 * found by its id.
 */
using Brightport.Content.Gameplay;
using Brightport.Game.Population;
using Brightport.Game.Services;
using Brightport.Game.Story.Missions;
using Brightport.Game.Story.Missions.Kinds;
using Brightport.Game.World;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Story;

/// <summary>Missions run one at a time on the real scene after the story is over, with what the manager says of them.</summary>
public abstract class StoryOverTests : IDisposable
{
    protected StoryOverTests()
    {
        var storage = ServiceContainer.Instance.SaveCore.MissionsStorage;
        storage.GetData().SetMission(int.MaxValue);
        storage.Save();
        Scene.Reload();
        Missions.OnStartedEvent += mission => Heard.Add($"started {mission.GetID()}");
        // Updates are noted by title, while the other three events are noted by id.
        Missions.OnUpdatedEvent += mission => Heard.Add($"updated {mission.GetTitle()}");
        Missions.OnCompleteEvent += mission => Heard.Add($"complete {mission.GetID()}");
        Missions.OnFailedEvent += mission => Heard.Add($"failed {mission.GetID()}");
    }

    protected GameplayRun Scene { get; } = new();

    protected List<string> Heard { get; } = [];

    protected MissionsManager Missions => Scene.Game.MissionsManager;

    protected SceneObject Player => Scene.Game.PlayerManager.GetPlayerController().Owner;

    /// <summary>The story's gang member.</summary>
    protected static UnitSettings Gunman => Late.Bound(Brightport.Game.Core.GameManager.Instance).MissionsManager.GetData().Missions
        .OfType<MissionKillingData>().First().KillingTargets[0].Npc;

    public void Dispose()
    {
        Scene.Dispose();
        GC.SuppressFinalize(this);
    }

    protected SceneObject Point(WorldId id)
    {
        // The lookup is built anew on each call, so it reflects the scene's current points.
        var points = new MissionsPoints();
        points.Init(Scene.Game.MissionsBindings.MeetingPointsContainer);
        return points.GetPoint(id);
    }

    /// <summary>Out of sight of the gang's spots.</summary>
    protected void StandFarAway()
    {
        Player.Position = Point(ActionWorldIds.GangSpots[0]).Position + new Vector3(0f, 0f, 400f);
        Scene.Run.Seconds(0.2f);
    }
}
