using Brightport.Game.Core.Saving.Records;

namespace Brightport.Game.Services.GameServices;

/// <summary>Game services with no server. Its pages show the player's own record, so a submission has nowhere to go.</summary>
public sealed class LocalGameServices : IGameServicesKit
{
    /// <summary>Every achievement and leaderboard it knows, with its title. Any other name is refused.</summary>
    public required IReadOnlyDictionary<string, WordIDs> Dashboards { get; init; }

    public required Func<GameServiceData, SceneObject> AchievementsPage { get; init; }

    public required Func<GameServiceData, SceneObject> LeaderboardsPage { get; init; }

    public bool IsLoggedIn { get; private set; }

    public void LogIn(Action<bool> onComplete)
    {
        IsLoggedIn = true;
        onComplete(true);
    }

    public void ShowAchievements() => Open(AchievementsPage);

    public void ShowLeaderboards() => Open(LeaderboardsPage);

    public void SubmitAchievement(string dashboardName, Action<bool> onComplete) => onComplete(Dashboards.ContainsKey(dashboardName));

    public void SubmitScore(string dashboardName, long score, Action<bool> onComplete) =>
        onComplete(Dashboards.ContainsKey(dashboardName));

    private static void Open(Func<GameServiceData, SceneObject> page) =>
        App.Stage.Spawn(page(ServiceContainer.Instance.SaveCore.GameServiceStorage.GetData()));
}
