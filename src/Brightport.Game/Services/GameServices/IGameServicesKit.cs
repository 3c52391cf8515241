namespace Brightport.Game.Services.GameServices;

/// <summary>What the game needs of a platform for achievements and leaderboards. Callbacks get whether it worked.</summary>
public interface IGameServicesKit
{
    bool IsLoggedIn { get; }

    void LogIn(Action<bool> onComplete);

    void ShowAchievements();

    void ShowLeaderboards();

    void SubmitAchievement(string dashboardName, Action<bool> onComplete);

    void SubmitScore(string dashboardName, long score, Action<bool> onComplete);
}
