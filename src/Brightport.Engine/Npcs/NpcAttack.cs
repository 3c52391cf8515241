using Brightport.Engine.Animation.Humans;

namespace Brightport.Engine.Npcs;

/// <summary>How a character fights. As it stands, it is a blow of the fist.</summary>
public sealed record NpcAttack
{
    public Stance Stance { get; init; } = Stance.Fists;

    public int Damage { get; init; } = 3;

    /// <summary>To the surface of the target.</summary>
    public float Range { get; init; } = 1.4f;

    /// <summary>How near the fighter comes.</summary>
    public float Approach { get; init; } = 0.9f;

    /// <summary>Seconds from the start of one attack to the start of the next.</summary>
    public float Interval { get; init; } = 1.5f;

    /// <summary>Seconds from the start of an attack until it lands, in which the target can get away.</summary>
    public float WindUp { get; init; } = 0.25f;

    /// <summary>The share of attacks that land from the end of the range. Close up, all do.</summary>
    public float FarAccuracy { get; init; } = 1f;

    /// <summary>The id of the item that is held during a fight.</summary>
    public int? Item { get; init; }
}
