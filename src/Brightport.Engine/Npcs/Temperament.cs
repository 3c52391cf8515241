namespace Brightport.Engine.Npcs;

/// <summary>What it takes to make a character act.</summary>
public enum NpcBehaviour
{
    /// <summary>Only being hurt.</summary>
    Passive = 0,

    /// <summary>Also an enemy who stays in sight for a while.</summary>
    Cautious = 1,

    /// <summary>Nothing: it keeps to its leader.</summary>
    Companion = 2,

    /// <summary>The first sight of an enemy.</summary>
    Aggressive = 3,

    Pet = 4,
}

/// <summary>A coward flees, and the others fight.</summary>
public enum Confidence
{
    Coward = 0,
    Brave = 1,
    Foolhardy = 2,
}

public enum Relation
{
    Neutral,
    Enemy,
}

public enum MovementMode
{
    Walk,
    Run,
}

public enum NpcActivity
{
    Wandering,
    Following,
    Fighting,
    Fleeing,
    Dead,
}
