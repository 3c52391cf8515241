namespace Brightport.Game.Map.Targets;

/// <summary>What the compass needs of the manager that it belongs to.</summary>
public interface ICompassOwner
{
    event Action? OnLateUpdateEvent;

    CompassSettings CompassSettings { get; }
}
