namespace Brightport.Content.City.Plan.Sites;

/// <summary>A canopy with taxi bays under it.</summary>
public sealed class TaxiRankSite : Site
{
    internal TaxiRankSite(Lot lot)
        : base("Taxi Rank", lot)
    {
        Bays = [Bay(-7f, 7f), Bay(-2f, 7f), Bay(3f, 7f)];
        Dispatcher = Stand(9f, 9f, ToStreet);
    }

    public IReadOnlyList<Pose> Bays { get; }

    /// <summary>In front of the office.</summary>
    public Pose Dispatcher { get; }
}
