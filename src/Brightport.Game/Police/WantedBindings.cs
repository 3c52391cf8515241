using Brightport.Game.Player;

namespace Brightport.Game.Police;

public sealed class WantedBindings
{
    /// <summary>Whoever enters one is wanted at once.</summary>
    public required IReadOnlyList<PlayerTrigger> RestrictedAreas { get; init; }
}
