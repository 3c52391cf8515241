namespace Brightport.Game.Progression.Achievements;

/// <summary>Where achievements and scores are shown and sent. Nothing happens until it is ready.</summary>
public interface IAchievementSystem
{
    void Initialize();

    bool IsReady();

    void ShowAchievements();

    void SendAchievement(AchievementRule rule, Action? onSuccess = null);

    void ShowLeaderboards();

    void SendScore(LeaderboardRule rule, long score, Action? onSuccess = null);
}
