namespace Brightport.Game.Population.Units;

/// <summary>How much of a person's cost is being saved.</summary>
public enum NpcOptimizationState
{
    /// <summary>Just respawned: whichever level comes next is applied.</summary>
    Undefined,
    None,
    Medium,
    Full,
}
