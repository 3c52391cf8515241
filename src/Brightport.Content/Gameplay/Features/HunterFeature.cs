using Brightport.Content.Jobs;
using Brightport.Game.Jobs.Hunter;

namespace Brightport.Content.Gameplay.Features;

/// <summary>The bounty hunter's job.</summary>
internal static class HunterFeature
{
    public static PrisonersManagerData Settings => new()
    {
        Settings = new()
        {
            BrokenVehicleHealthPercent = OrderRows.BrokenVehicle,
            OrderStartTime = 15f,
            OrderBonuses = OrderRows.Bonuses,
        },
    };
}
