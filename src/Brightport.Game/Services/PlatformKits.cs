using Brightport.Game.Services.Adverts;
using Brightport.Game.Services.Analytics;
using Brightport.Game.Services.GameServices;
using Brightport.Game.Services.Links;

namespace Brightport.Game.Services;

/// <summary>What stands behind the facades. The kits that ship use no network and no other program.</summary>
public sealed record PlatformKits(IAdvertsKit Adverts, IAnalyticsKit Analytics, IGameServicesKit GameServices, IBrowser Browser);
