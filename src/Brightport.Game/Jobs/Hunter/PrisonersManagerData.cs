/*
 * Wraps the settings that HunterState and PrisonersManager both take in their constructors.
 */
namespace Brightport.Game.Jobs.Hunter;

public sealed class PrisonersManagerData
{
    public required HunterSettings Settings { get; init; }
}
