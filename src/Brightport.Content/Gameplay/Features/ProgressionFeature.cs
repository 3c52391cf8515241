using Brightport.Game.Progression.Levels;
using Brightport.Game.Progression.Paychecks;

namespace Brightport.Content.Gameplay.Features;

/// <summary>Fees, and the levels of the jobs.</summary>
internal static class ProgressionFeature
{
    public static PaycheckManagerData Paychecks { get; } = new();

    public static LevelingData Levels { get; } = new()
    {
        Levels = [new(100, 1f), new(200, 1.2f), new(350, 1.4f), new(500, 1.6f), new(750, 1.8f), new(1000, 2f)],
    };
}
