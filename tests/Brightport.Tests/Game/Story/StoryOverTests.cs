using Brightport.Game.Services;
using Brightport.Game.Story.Missions;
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
        Missions.OnUpdatedEvent += mission => Heard.Add($"updated {mission.GetTitle()}");
        Missions.OnCompleteEvent += mission => Heard.Add($"complete {mission.GetID()}");
        Missions.OnFailedEvent += mission => Heard.Add($"failed {mission.GetID()}");
    }

    protected GameplayRun Scene { get; } = new();

    protected List<string> Heard { get; } = [];

    protected MissionsManager Missions => Scene.Game.MissionsManager;

    protected SceneObject Player => Scene.Game.PlayerManager.GetPlayerController().Owner;

    public void Dispose()
    {
        Scene.Dispose();
        GC.SuppressFinalize(this);
    }
}
