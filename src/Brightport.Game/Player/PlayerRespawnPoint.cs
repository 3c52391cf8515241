using Brightport.Game.World;

namespace Brightport.Game.Player;

public enum RespawnType
{
    Prison,
    Hospital,
    Home,
}

/// <summary>A place to put the player back into the city. It marks the centre of the body, not the feet.</summary>
public sealed class PlayerRespawnPoint : Component
{
    public required RespawnType RespawnType { get; init; }

    public required WorldId SpawnId { get; init; }
}
