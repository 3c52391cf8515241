namespace Brightport.Game.Player.Harm;

/// <summary>What hurt the player, in the words that the display shows for it.</summary>
public enum HarmKind
{
    /// <summary>Nothing that the display can name.</summary>
    Unseen,

    /// <summary>A blow from somebody.</summary>
    Attack,

    /// <summary>A shot from somebody.</summary>
    Shot,

    /// <summary>A blow from a police officer.</summary>
    PoliceBlow,

    /// <summary>A shot from a police officer.</summary>
    PoliceShot,

    /// <summary>A car that ran into the player on foot.</summary>
    Car,

    /// <summary>Anything else heavy that ran into the player.</summary>
    Struck,

    Fall,

    Blast,

    Drowning,
}
