using Brightport.Game.World;

namespace Brightport.Game.Core.Saving.Loaders;

public sealed class SaveSettings
{
    /// <summary>Where the player begins until they have saved at a home.</summary>
    public required WorldId DefaultSpawnId { get; init; }
}
