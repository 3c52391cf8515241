using Brightport.Game.Core;
using Brightport.Game.Core.Maths;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Population.Pedestrians;
using Brightport.Game.Population.Roles;

namespace Brightport.Game.Jobs.Hunter;

public sealed class HunterSettings : OrderSettings
{
    public HunterSettings() => ZoneReleaseDelay = 0.5f;

    /// <summary>Reports the distance to the search zone and the time left, while a bounty runs.</summary>
    public required WorkerSettings HuntingWorker { get; init; }

    /// <summary>Offers the bounties, and withdraws those that nobody takes.</summary>
    public required WorkerSettings SpawnWorker { get; init; }

    public required IReadOnlyList<WordIDs> CallTitles { get; init; }

    /// <summary>Round the group; the group itself is spread over half of it.</summary>
    public float SearchingRadius { get; init; } = 50f;

    public float SpawnRadius => SearchingRadius / 2f;

    /// <summary>How far from its random spot a member of the group may stand.</summary>
    public float SpawnErrorDistance => SpawnRadius / 10f;

    /// <summary>How far the members of a group notice the player.</summary>
    public float PlayerDetectionRadius { get; init; } = 20f;

    /// <summary>Seconds that a call stays open.</summary>
    public float IncomeCallExpireTime { get; init; } = 10f;

    public required UnitReleaseSettings ReleaseSettings { get; init; }

    /// <summary>Seconds of pause in each call cycle, after the out-of-view are handed back.</summary>
    public required float ReleaseDelay { get; init; }

    /// <summary>Seconds between two calls.</summary>
    public required MinMaxValue SpawnDelay { get; init; }

    /// <summary>The least distance between the centres of recent groups.</summary>
    public required float MinDistanceBetweenSpawns { get; init; }

    public required PedestrianSpeed PedestrianSpeed { get; init; }

    public IReadOnlyList<HunterOrderDifficulty> OrderDifficulties { get; init; } = HunterOrderDifficulty.Defaults;

    /// <summary>One of the titles, at random.</summary>
    public string CallTitle => Ln.Get(App.Random.Pick(CallTitles));
}
