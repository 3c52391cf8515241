namespace Brightport.Content.City.Plan.Sites;

/// <summary>
/// An adventure playground: a crawl space, two towers with a ladder each, and a platform that crosses between them.
/// </summary>
public sealed class PlaygroundSite : Site
{
    public const float TowerHeight = 7f;

    internal PlaygroundSite(Lot lot)
        : base("Adventure Playground", lot)
    {
        CrawlEntry = Stand(-12f, 8f);
        CrawlExit = Stand(-12f, 20f);
        LadderFoot = Stand(-10f, 30.8f);
        TowerTop = Stand(-10f, 34.5f, 90f, TowerHeight);
        FarTowerTop = Stand(10f, 34.5f, ToStreet, TowerHeight);
        PlatformFrom = At(-5.9f, 34.5f, 0f, TowerHeight);
        PlatformTo = At(5.9f, 34.5f, 0f, TowerHeight);
    }

    /// <summary>Facing a tunnel 1.35 m high that begins 2 m ahead and is 8 m long.</summary>
    public Pose CrawlEntry { get; }

    public Pose CrawlExit { get; }

    /// <summary>Facing the ladder of the first tower, 1.2 m ahead.</summary>
    public Pose LadderFoot { get; }

    /// <summary>On the first tower, facing the platform's path. The towers are 5 m square.</summary>
    public Pose TowerTop { get; }

    /// <summary>The edge ahead is open, and high enough to hurt.</summary>
    public Pose FarTowerTop { get; }

    /// <summary>The middle of the top of a platform 3 m square that lies against the first tower.</summary>
    public Pose PlatformFrom { get; }

    public Pose PlatformTo { get; }
}
