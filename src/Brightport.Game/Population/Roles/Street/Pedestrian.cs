/*
 * Adds to HumanRole a standing consent to release, whatever the pedestrian is doing.
 */
using Brightport.Game.Population.Units;

namespace Brightport.Game.Population.Roles.Street;

/// <summary>A passer-by.</summary>
public sealed class Pedestrian(HumanBotUnit unit) : HumanRole(unit), IReleasable
{
    public bool CanRelease() => true;
}
