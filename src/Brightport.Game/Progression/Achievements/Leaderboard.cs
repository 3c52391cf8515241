namespace Brightport.Game.Progression.Achievements;

/// <summary>Stored by name.</summary>
public enum Leaderboard
{
    Money,
    Stunt,
}
