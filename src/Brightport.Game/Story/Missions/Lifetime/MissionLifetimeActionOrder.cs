namespace Brightport.Game.Story.Missions.Lifetime;

public enum MissionLifetimeActionOrder
{
    /// <summary>Only when a later mission is the first to start in a scene.</summary>
    Before,

    /// <summary>As it starts, and when a later mission is the first to start in a scene.</summary>
    During,

    /// <summary>As it completes, and when a later mission is the first to start in a scene.</summary>
    After,
}
