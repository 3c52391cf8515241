namespace Brightport.Game.Core.Events;

/// <summary>The result of one completed job order.</summary>
public sealed record MissionCompleteData
{
    public int Price { get; init; }

    public int Bonus { get; init; }

    /// <summary>The localised title of the bonus tier, if one was reached.</summary>
    public string? BonusTitle { get; init; }

    public int Stars { get; init; }
}
