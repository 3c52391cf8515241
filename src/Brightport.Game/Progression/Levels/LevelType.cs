namespace Brightport.Game.Progression.Levels;

/// <summary>The jobs that have levels.</summary>
public enum LevelType
{
    Taxi,
    Kitchen,
    Hunter,
    Ambulance,
}
