using Brightport.Game.Progression.Achievements;

namespace Brightport.Game.Services.GameServices;

/// <summary>Does nothing until log-in has succeeded. What is submitted before then is not kept for later.</summary>
public sealed class GameService(IGameServicesKit kit) : IAchievementSystem
{
    private bool _ready;

    public event Action? OnReady;

    public void Initialize()
    {
        if (kit.IsLoggedIn)
        {
            OnLoginComplete(true);
        }
        else
        {
            kit.LogIn(OnLoginComplete);
        }
    }

    public bool IsReady() => _ready;

    public void ShowAchievements()
    {
        if (_ready)
        {
            kit.ShowAchievements();
        }
    }

    public void SendAchievement(AchievementRule rule, Action? onSuccess = null)
    {
        if (_ready)
        {
            kit.SubmitAchievement(rule.DashboardName, OnlyOnSuccess(onSuccess));
        }
    }

    public void ShowLeaderboards()
    {
        if (_ready)
        {
            kit.ShowLeaderboards();
        }
    }

    public void SendScore(LeaderboardRule rule, long score, Action? onSuccess = null)
    {
        if (_ready)
        {
            kit.SubmitScore(rule.DashboardName, score, OnlyOnSuccess(onSuccess));
        }
    }

    private static Action<bool> OnlyOnSuccess(Action? action) => success =>
    {
        if (success)
        {
            action?.Invoke();
        }
    };

    private void OnLoginComplete(bool success)
    {
        _ready = success;
        if (success)
        {
            OnReady?.Invoke();
        }
    }
}
