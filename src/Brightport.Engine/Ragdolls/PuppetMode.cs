namespace Brightport.Engine.Ragdolls;

/// <summary>How much a standing body heeds. Weapons, characters and swept bodies such as cars find it in every mode.</summary>
public enum PuppetMode
{
    /// <summary>Something heavy that is thrown at it knocks it over.</summary>
    Active,

    /// <summary>Loose bodies bounce off it.</summary>
    Kinematic,

    /// <summary>Loose bodies do not look for it.</summary>
    Disabled,
}

public enum PuppetState
{
    Alive,
    Dead,

    /// <summary>Dead, and fixed where it comes to rest.</summary>
    Frozen,
}
