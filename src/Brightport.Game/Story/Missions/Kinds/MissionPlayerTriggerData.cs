using Brightport.Game.World;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>Go to a place: the mission completes as the player enters a volume there.</summary>
public sealed class MissionPlayerTriggerData : AbstractMission
{
    /// <summary>
    /// The object that holds the volume's <see cref="Player.PlayerTrigger"/>. List it among the objects too, switched off
    /// in the scene, so that a player who is inside already as the mission starts counts as entering.
    /// </summary>
    public required WorldId PlayerTrigger { get; init; }
}
