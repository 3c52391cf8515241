using Brightport.Game.Jobs.Orders;

namespace Brightport.Game.Jobs.Hunter;

public sealed class HunterSettings : OrderSettings
{
    public HunterSettings() => ZoneReleaseDelay = 0.5f;
}
