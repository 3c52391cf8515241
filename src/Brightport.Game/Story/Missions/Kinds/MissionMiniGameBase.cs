namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>What a mission that counts one job's orders holds besides the common settings.</summary>
public abstract class MissionMiniGameBase : AbstractMission
{
    /// <summary>Orders to complete. At 0 or below the mission never completes by orders.</summary>
    public int OrdersCount { get; init; }

    /// <summary>An order lost to the clock or, where the job drives, to a broken vehicle fails the mission.</summary>
    public bool CompleteInRow { get; init; }
}
