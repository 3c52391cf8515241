using Brightport.Game.Progression.Levels;
using Brightport.Game.Progression.Paychecks;

namespace Brightport.Content.Gameplay.Features;

/// <summary>Fees, and the levels of the jobs.</summary>
internal static class ProgressionFeature
{
    /// <summary>
    /// A bail is all the money held, within its limits; kept low, so that a new player caught for a bump keeps most of
    /// what the first jobs paid, and the pistol stays within reach. What makes a later arrest hard is the police of two
    /// stars and more, not the bail.
    /// </summary>
    public static PaycheckManagerData Paychecks { get; } = new()
    {
        PrisonMinConstantPrice = 20,
        PrisonMaxPriceRange = 60,
    };

    public static LevelingData Levels { get; } = new()
    {
        Levels = [new(100, 1f), new(200, 1.2f), new(350, 1.4f), new(500, 1.6f), new(750, 1.8f), new(1000, 2f)],
    };
}
