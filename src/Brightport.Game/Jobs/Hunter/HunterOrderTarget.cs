using Brightport.Game.Core.Maths;
using Brightport.Game.Population;

namespace Brightport.Game.Jobs.Hunter;

/// <summary>One member of a group to be hunted, and what bringing them down adds to the bounty.</summary>
public sealed class HunterOrderTarget
{
    /// <summary>Whom to lend from the pool.</summary>
    public required UnitSettings Template { get; init; }

    /// <summary>Seconds added to the time allowed.</summary>
    public float KillTime { get; init; }

    /// <summary>The money added to the price, rolled once when the bounty is made.</summary>
    public required MinMaxValue KillPriceRange { get; init; }

    /// <summary>A whole number of the range, both ends included.</summary>
    public int KillPrice => KillPriceRange.RandomInt();
}
