/*
 * Carries the settings that WantedManager reads while it is constructed.
 */
namespace Brightport.Game.Police;

public sealed class WantedManagerData
{
    public required WantedSettings Settings { get; init; }
}
