namespace Brightport.Game.Population.Statics;

/// <summary>Which tests the player's position must pass for a group to fill.</summary>
public readonly record struct ObserverValidators(
    bool ValidateCurrentMaxDistance, bool ValidateCurrentMinDistance, bool ValidateFutureAwayDistance)
{
    public static ObserverValidators Standard => new(true, true, true);

    /// <summary>A player who has only just arrived sees nobody appear, however near.</summary>
    public static ObserverValidators Teleport => new(true, false, false);
}
